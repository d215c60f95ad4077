/// <summary>A debugging component with no behaviour.</summary>
public sealed class TestCompression : Component;

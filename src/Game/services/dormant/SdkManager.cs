/// <summary>The empty component of the maker's own services kit.</summary>
public sealed class SdkManager : Component;

namespace Kestrel;

/// <summary>An empty component that belongs beside the ad facade.</summary>
public sealed class AdSettings : Component;

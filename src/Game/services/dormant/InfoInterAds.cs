namespace Kestrel;

/// <summary>Interstitial settings that nothing reads.</summary>
public sealed record InfoInterAds(int TurnOn, List<int> Configs);

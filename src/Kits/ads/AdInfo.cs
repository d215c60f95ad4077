namespace Pitch.Kits;

/// <summary>What a kit tells of one paid impression; the revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, string Placement, double Revenue);

/// <summary>One paid ad impression. The revenue is in US dollars; an app-open ad has no format.</summary>
public sealed record ImpressionData(
    string CountryCode, string NetworkName, string AdUnitIdentifier, string Placement, double Revenue, string? AdFormat);

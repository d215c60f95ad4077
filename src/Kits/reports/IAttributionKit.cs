namespace Pitch.Kits;

/// <summary>The attribution kit, which also takes ad-revenue records.</summary>
public interface IAttributionKit
{
    string DeviceId { get; }

    void SendEvent(string name, params (string Key, object? Value)[] values);
    void LogAdRevenue(string network, AdSource via, double revenue, string currency, params (string, object?)[] extras);
}

namespace Pitch.Kits;

/// <summary>The device's report on its connection.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}

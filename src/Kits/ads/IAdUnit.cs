namespace Pitch.Kits;

/// <summary>The events that ads of every format raise, always on the main thread.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    /// <summary>Carries the name of the error.</summary>
    event Action<string>? LoadFailed;

    event Action? Clicked;
    event Action<AdInfo>? RevenuePaid;
}

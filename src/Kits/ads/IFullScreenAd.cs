namespace Pitch.Kits;

/// <summary>A full-screen ad unit. Each load is good for one show, which ends in either Hidden or DisplayFailed.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action? Displayed;
    event Action? DisplayFailed;
    event Action? RewardReceived;
    event Action? Hidden;

    bool IsReady { get; }

    void Load();
    void Show(string placement = "");
}

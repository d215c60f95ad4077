namespace Pitch.Kits;

/// <summary>An ad at the bottom centre of the screen. It is seen while it is both loaded and shown.</summary>
public interface IBannerView : IAdUnit
{
    event Action? ImpressionRecorded;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    Vector2 Size { get; }
    Color Background { get; set; }

    /// <summary>The kit's description of the loaded ad; empty while there is none.</summary>
    string ResponseInfo { get; }

    void Load(IReadOnlyDictionary<string, string>? extras = null);
    void Show();
    void Hide();
    void Destroy();
}

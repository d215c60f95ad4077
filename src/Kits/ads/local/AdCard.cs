namespace Pitch.Kits;

/// <summary>
/// A full-screen ad on show. It stays until the player closes it: its cross closes it at any time, and a tap anywhere
/// does once its time is up, or at once if it pays no reward. One that pays does so when its time is up.
/// </summary>
public sealed class AdCard : Component
{
    public const float Seconds = 3;

    /// <summary>Takes the clicks on the whole screen.</summary>
    public required Button Surface { get; init; }

    public required Button CloseButton { get; init; }

    public required Image ProgressBar { get; init; }

    /// <summary>The line that tells the player what a tap does, and what it says once a tap closes the card.</summary>
    public required Label Hint { get; init; }

    public required string TapToClose { get; init; }

    public LocalFullScreenAd Ad { get; internal set; } = null!;

    public float Elapsed { get; private set; }

    public bool IsTimeUp => Elapsed >= Seconds;

    private bool ClosesOnTap => IsTimeUp || !Ad.IsRewarded;

    protected override void OnCreate()
    {
        ProgressBar.FillAmount = 0;
        CloseButton.Clicked += () => Ad.Close();
        Surface.Clicked += OnSurfaceClicked;
    }

    protected override void OnUpdate()
    {
        if (IsTimeUp)
            return;
        Elapsed = Math.Min(Elapsed + Clock.UnscaledDelta, Seconds);
        ProgressBar.FillAmount = Elapsed / Seconds;
        if (!IsTimeUp)
            return;
        Hint.Text = TapToClose;
        Ad.Reward();
    }

    // Once the time is up, a tap is the player going on, as the card asks, and no longer a click on the ad.
    private void OnSurfaceClicked()
    {
        if (!IsTimeUp)
            Ad.Click();
        if (ClosesOnTap)
            Ad.Close();
    }
}

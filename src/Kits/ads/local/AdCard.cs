namespace Pitch.Kits;

/// <summary>A full-screen ad on show. It closes when its time is up; a click closes it too, unless it pays a reward.</summary>
public sealed class AdCard : Component
{
    public const float Seconds = 3;

    /// <summary>Takes the clicks on the whole screen.</summary>
    public required Button Surface { get; init; }

    public required Button CloseButton { get; init; }

    public required Image ProgressBar { get; init; }

    public LocalFullScreenAd Ad { get; internal set; } = null!;

    public float Elapsed { get; private set; }

    protected override void OnCreate()
    {
        ProgressBar.FillAmount = 0;
        CloseButton.Clicked += () => Ad.Close(wasWatched: false);
        Surface.Clicked += OnSurfaceClicked;
    }

    protected override void OnUpdate()
    {
        Elapsed += Clock.UnscaledDelta;
        ProgressBar.FillAmount = Elapsed / Seconds;
        if (Elapsed >= Seconds)
            Ad.Close(wasWatched: true);
    }

    private void OnSurfaceClicked()
    {
        Ad.Click();
        if (!Ad.IsRewarded)
            Ad.Close(wasWatched: false);
    }
}

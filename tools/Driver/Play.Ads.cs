namespace Pitch.Driver;

// What a player does about ads, and what the stand-ins saw.
public sealed partial class Play
{
    private readonly List<JournalEntry> reports = [];

    /// <summary>The switches that make the outside services fail.</summary>
    public Faults Faults => LocalKits.Current.Faults;

    /// <summary>The full-screen ad that is up.</summary>
    public LocalFullScreenAd? Ad => LocalKits.Current.Stage.Card?.Ad;

    /// <summary>Everything that was reported to any service since the launch.</summary>
    public IReadOnlyList<JournalEntry> Reports => reports;

    /// <summary>The names of the analytics events among the reports.</summary>
    public IEnumerable<string> Events => reports.Where(entry => entry.Service == "analytics").Select(entry => entry.Name);

    /// <summary>
    /// Waits for a full-screen ad, which must be of the placement if one is given, sits through it, and taps it away once
    /// its time is up.
    /// </summary>
    public Play WatchAd(string? placement = null)
    {
        Until(() => Ad != null, "an ad");
        if (placement != null && Ad!.Placement != placement)
            throw new InvalidOperationException($"The ad is for \"{Ad.Placement}\", not \"{placement}\".");
        var card = LocalKits.Current.Stage.Card!;
        return Until(() => card.IsTimeUp, "the ad's time to be up").Click(Vector2.Zero).Until(() => !card.IsAlive, "the ad to close");
    }

    /// <summary>Sits through every full-screen ad that is up, one after another.</summary>
    public Play SitThroughAds()
    {
        while (Ad != null)
            WatchAd();
        return this;
    }

    /// <summary>Closes whatever full-screen ad is up; a video closed so pays nothing.</summary>
    public Play SkipAds()
    {
        while (LocalKits.Current.Stage.Card is { } card)
            Click(card.CloseButton.Node.Position).Until(() => !card.IsAlive, "the ad to close");
        return this;
    }

    /// <summary>From now on rewarded requests find neither a video nor an interstitial.</summary>
    public Play WithoutAds()
    {
        Faults.NoFill.UnionWith([AdKind.Rewarded, AdKind.Interstitial]);
        return this;
    }

    private void ListenToKits()
    {
        reports.Clear();
        LocalKits.Current.Journal.Written += reports.Add;
    }
}

namespace Pitch.Kits;

/// <summary>The screen as both ad kits share it: one card at a time, and of the shown banners only the newest.</summary>
public sealed class AdStage(Faults faults)
{
    private readonly List<LocalBanner> banners = [];

    /// <summary>The full-screen ad that is up.</summary>
    public AdCard? Card { get; private set; }

    /// <summary>The banner that can be seen.</summary>
    public LocalBanner? Banner { get; private set; }

    public IReadOnlyList<LocalBanner> Banners => banners;

    internal Faults Faults => faults;

    /// <summary>The resource path of the template that shows a format.</summary>
    public static string ViewOf(AdKind kind) => $"Ads/{kind}";

    internal void Raise(LocalFullScreenAd ad)
    {
        var node = Overlay.Spawn(ViewOf(ad.Kind));
        Card = node.Get<AdCard>();
        Card.Ad = ad;
        Runtime.Cover = node;
    }

    internal void Lower()
    {
        Card?.Node.DestroyNow();
        Card = null;
        Runtime.Cover = null;
    }

    internal LocalBanner CreateBanner(AdKind kind, string adUnitId)
    {
        banners.Add(new LocalBanner(this, kind, adUnitId));
        return banners[^1];
    }

    internal void Remove(LocalBanner banner)
    {
        banners.Remove(banner);
        RefreshBanners();
    }

    internal void RefreshBanners()
    {
        var newest = banners.FindLast(banner => banner.IsShown);
        if (newest == Banner)
            return;
        Banner?.LeaveScreen();
        Banner = newest;
        Banner?.EnterScreen();
    }
}

/*
 * Maps resource names to templates for the game service, the store notice and the ad views, and
 * adds the service components to the start-up and master scenes.
 */
namespace Pitch.Content;

/// <summary>The objects through which the game reaches the outside services, and the views that their stand-ins show.</summary>
internal static class ServiceObjects
{
    /// <summary>
    /// Keys for ads come from AdStage.ViewOf, so a new kind of ad needs an entry here under that
    /// name. Both rewarded kinds share the video card, and the medium rectangle shares the standard
    /// strip.
    /// </summary>
    public static Dictionary<string, Template> Resources() => new()
    {
        ["GameService"] = new(BuildGameService),
        [LocalDevice.StoreNotice] = new(StoreNoticeLayout.Build),
        [AdStage.ViewOf(AdKind.AppOpen)] = new(AdCardLayout.Welcome),
        [AdStage.ViewOf(AdKind.Interstitial)] = new(AdCardLayout.Interstitial),
        [AdStage.ViewOf(AdKind.Rewarded)] = new(AdCardLayout.Video),
        [AdStage.ViewOf(AdKind.RewardedInterstitial)] = new(AdCardLayout.Video),
        [AdStage.ViewOf(AdKind.Banner)] = new(BannerLayout.Standard),
        [AdStage.ViewOf(AdKind.MediumRectangle)] = new(BannerLayout.Standard),
        [AdStage.ViewOf(AdKind.CollapsibleBanner)] = new(BannerLayout.Collapsible),
    };

    /// <summary>
    /// Puts the ad managers on an "Ads" child with mediation one level below, and the consent
    /// manager on the scene itself, which is what the caller gets back.
    /// </summary>
    public static ConsentManager AddToStartUp(Node scene)
    {
        var ads = scene.AddChild("Ads");
        ads.Add(new AdManager());
        ads.Add(new CollapsibleBannerController());
        ads.AddChild("Mediation").Add(new MediationController());
        scene.AddChild(BuildGameService());
        return scene.Add(new ConsentManager());
    }

    public static void AddToMaster(Node scene) => scene.Add(new InterAdsController());

    private static Node BuildGameService() => new Node("GameService").Add(new GameService()).Node;
}

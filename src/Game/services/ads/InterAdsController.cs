namespace Kestrel.ZorbinVudeze;

/// <summary>Paces interstitials: after a request, a countdown in game time must run out before the next is passed on.</summary>
public sealed class InterAdsController : Component
{
    private static readonly PerRun<InterAdsController> Current = new();

    public float defaultCappingTime = 60;
    public float cappingTime = 60;

    /// <summary>The seconds left of the countdown.</summary>
    public float elapsedTime;

    public bool isAbleToPopupInter;

    public static InterAdsController Instance => Current.Value;

    public void ShowInter(string analytics)
    {
        if (!isAbleToPopupInter)
            return;
        StartCounter();
        KestrelAdManager.ShowInterstitial(analytics);
    }

    public void StartCounter()
    {
        cappingTime = elapsedTime = TesselRemoteConfig.GetFloatConfig(KestrelAdManager.CappingKey, defaultCappingTime);
        isAbleToPopupInter = false;
    }

    public void UpdateCounter()
    {
        if (isAbleToPopupInter)
            return;
        elapsedTime = Math.Max(elapsedTime - Clock.Delta, 0);
        isAbleToPopupInter = elapsedTime == 0;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnUpdate() => UpdateCounter();
}

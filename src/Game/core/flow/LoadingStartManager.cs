/*
 * Runs the start-up as a chain of callbacks. OnStart begins the scene load and the consent step,
 * which is handed Init as its continuation; Init starts the ads and a timed fill of the bar, and
 * the end of that fill starts Fade. The bar does not measure the load: Fade is what waits for it
 * before the splash goes.
 */
namespace Kestrel;

/// <summary>The splash: loads the master scene behind itself, runs the consent step, starts the ads and fades away.</summary>
public sealed class LoadingStartManager : Component
{
    private const int MasterSceneIndex = 1;
    private const float FillBeforeFade = 0.9f;
    private const float AppOpenWait = 1;
    private const float LastFillSeconds = 0.1f;
    private const float FadeSeconds = 0.2f;

    private static readonly PerRun<LoadingStartManager> Current = new();

    public required Node group;
    public required Image imgLoading;
    public required ConsentManager popupGDPR;
    public float timeLoading = 5;

    private SceneLoad loadSceneAsync = null!;

    public static LoadingStartManager Instance => Current.Value;

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        Kit.MobileAds.RaiseEventsOnMainThread = true;
        // Moved before the single-mode load is requested, so that the splash outlives the scene it
        // came from.
        Node.MoveToScene(Scenes.Kept);
        loadSceneAsync = Scenes.Load(MasterSceneIndex, SceneLoadMode.Single);
        // Assigned before the check starts, so the continuation is in place however soon the check
        // ends.
        popupGDPR.InitDone = Init;
        popupGDPR.CheckGDPR();
    }

    private void Init()
    {
        Log.Info("Init Splash");
        KestrelAdManager.Init();
        imgLoading.TweenFill(FillBeforeFade, timeLoading).Eased(Ease.OutQuint).OnComplete(() => StartRoutine(Fade()));
    }

    private IEnumerator<Wait> Fade()
    {
        AdManager.Instance.ShowAOA();
        yield return Yielders.Get(AppOpenWait);
        // Comes on top of the fixed wait. With the default 5 second fill and the 1 second wait,
        // the fade starts about 6 seconds after Init at the earliest, and later if the load is
        // slower.
        yield return Wait.Until(() => loadSceneAsync.IsDone);
        // Not awaited: the last fill and the fade start together, and the bar is full halfway
        // through the fade.
        imgLoading.TweenFill(1, LastFillSeconds);
        group.TweenOpacity(0, FadeSeconds).OnComplete(group.Destroy);
    }
}

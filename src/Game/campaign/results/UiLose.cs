/// <summary>Ends a lost level: a revival for a video while the countdown runs, or a retry. No level is lost at present.</summary>
public sealed class UiLose : UICanvas
{
    /// <summary>The interstitial before a level that was not won is played again.</summary>
    internal const string RetryPlacement = "end_game_lose";
    private const float RetryDelay = 3;
    private const float RetryFadeSeconds = 0.5f;
    private const float RetryAlpha = 1;
    private const float OfferSeconds = 10;
    private const float ReviveDelay = 0.2f;

    public required Label txtRetry;
    public required Button btnRetry;
    public required Button btnSkipLevel;
    public required Label txtSkipLevel;
    public required Image imgSkipLevelBg;
    private Tween? tween;
    private Tween? retryFade;

    private static GameManager Game => GameManager.Instance;

    private static LevelManager Level => LevelManager.Instance;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, false);
        if (!_isShown)
            return;
        // Both tweens of an earlier showing go first. Left running, their completions would unlock
        // the retry button or hide the offer too early in this showing.
        tween?.Stop();
        retryFade?.Stop();

        // Retry stays locked until its label has faded in: 3 seconds of delay and 0.5 of fade, so
        // 3.5 seconds after the screen appears.
        btnRetry.IsInteractable = false;
        txtRetry.Color = Color.White.WithAlpha(0);
        retryFade = txtRetry.TweenAlpha(RetryAlpha, RetryFadeSeconds)
            .Delayed(RetryDelay)
            .OnComplete(() => btnRetry.IsInteractable = true);

        btnSkipLevel.Node.IsOn = true;
        // The same question is asked again when the reward is given, and that later answer decides
        // between reviving and moving on.
        txtSkipLevel.Text = Level.IsRevivable() ? "REVIVE" : "NEXT";
        imgSkipLevelBg.FillAmount = 0;
        // The fill is the countdown itself: it grows evenly, so 4 seconds in it stands at 0.4, and
        // at 1 the offer disappears.
        tween = imgSkipLevelBg.TweenFill(1, OfferSeconds).Eased(Ease.Linear).OnComplete(() => btnSkipLevel.Node.IsOn = false);
    }

    public void OnClickBtnRetry()
    {
        OnBackPressed();
        KestrelAdManager.ShowInterstitial(RetryPlacement);
        Game.LoadLevel();
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnClickBtnRevive()
    {
        SoundManager.Instance.PlaySoundButton();
        // A full bar means that the offer has run out, so a late click starts no video.
        if (imgSkipLevelBg.FillAmount >= 1)
            return;
        string placement = (Level.IsRevivable() ? "video_revive_" : "video_next_") + Level.PlacementRevive;
        // The revival hangs on the reward callback alone; the returned status serves only to
        // explain a failure.
        var status = AdManager.Instance.ShowAdsReward(() => StartRoutine(IEWaitRevive()), placement, true);
        KestrelAdManager.ExplainFailure(status);
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnReward(int x)
    {
        if (x > 0 || IsShow)
            StartRoutine(IEWaitRevive());
    }

    protected override void OnStart()
    {
        btnRetry.Clicked += OnClickBtnRetry;
        btnSkipLevel.Clicked += OnClickBtnRevive;
    }

    /// <summary>
    /// Closes the screen after a short wait, then either resumes this level, marked as revived, or
    /// advances and loads the next.
    /// </summary>
    private IEnumerator<Wait> IEWaitRevive()
    {
        yield return Yielders.Get(ReviveDelay);
        OnBackPressed();
        if (Level.IsRevivable())
        {
            Level.isRevived = true;
            Game.Revive();
            Game.GameStateController.ChangeState(GameState.IN_GAME);
        }
        else
        {
            Game.IncreaseLevel();
            Game.LoadLevel();
        }
    }
}

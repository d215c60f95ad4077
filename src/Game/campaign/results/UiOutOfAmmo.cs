/// <summary>Ends a failed level: retry it, go on with fresh balls, or skip it. No level is failed at present.</summary>
public class UiOutOfAmmo : UICanvas
{
    private const int RevivedAmmo = 3;

    public required Button btnNoThanks;
    public required Button btnRevive;
    public required Button btnSkip;

    /// <summary>Shown while the offers cost a video.</summary>
    public required Node[] videoBadges;
    private bool isShowAd;

    private static GameManager Game => GameManager.Instance;

    public virtual void Init()
    {
        // Levels 1 and 2 are free and level 3 is the first to cost a video; a duel is free until
        // the first win. With no answer, the earlier setting stays.
        isShowAd = VideoPolicy.CostsVideo(lastFreeLevel: 2) ?? isShowAd;
        foreach (var badge in videoBadges)
            badge.IsOn = isShowAd;
    }

    public void OnClickBtnNoThank()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowInterstitial(UiLose.RetryPlacement);
        OnBackPressed();
        Game.LoadLevel();
    }

    public void OnClickBtnRevive() => Offer(OnRewardRevive, Helper.video_reward_revive);

    public void OnClickBtnSkip() => Offer(OnRewardSkip, Helper.video_reward_skip);

    public void OnRewardRevive()
    {
        // A video's reward can arrive after the screen has closed, and then it grants nothing. The
        // check has to come before the screen closes itself below.
        if (!IsShow)
            return;
        OnBackPressed();
        LevelManager.Instance.Result = LevelResult.NotDecided;
        // Sets the count to 3 and does not add to what was left. The result and the ammo are both
        // reset before play resumes.
        LevelManager.Instance.Player.ammo = RevivedAmmo;
        Game.GameStateController.ChangeState(GameState.IN_GAME);
        Game.UiController.UiMainLobby.Show(true, true);
    }

    public void OnRewardSkip()
    {
        if (!IsShow)
            return;
        OnBackPressed();
        Game.IncreaseLevel();
        Game.LoadLevel();
    }

    protected override void OnStart()
    {
        btnNoThanks.Clicked += OnClickBtnNoThank;
        btnRevive.Clicked += OnClickBtnRevive;
        btnSkip.Clicked += OnClickBtnSkip;
    }

    /// <summary>
    /// Runs the reward at once when the offer is free, or hands it to the video as its callback, so
    /// both ways pass the reward's own check that the screen is shown.
    /// </summary>
    private void Offer(Action reward, string placement)
    {
        SoundManager.Instance.PlaySoundButton();
        if (isShowAd)
            KestrelAdManager.ShowAdsReward(reward, placement, true);
        else
            reward();
    }
}

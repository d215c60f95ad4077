/// <summary>A flag that either picker offers for a video.</summary>
public sealed class ItemChooseTeam : Component
{
    public required Image imgFlag;
    public required Image imgFlagBg;
    public required Button btnChoose;
    public Sprite currentFlag = null!;

    /// <summary>
    /// Must run before the offer can be taken, since OnRewardVideo starts the game with the
    /// currentFlag set here.
    /// </summary>
    public void Init(Sprite flag) => imgFlag.Sprite = imgFlagBg.Sprite = currentFlag = flag;

    public void OnClickBtnChoose()
    {
        SoundManager.Instance.PlaySoundButton();
        bool isCampaign = GameManager.Instance.gameMode == GameMode.SINGLE;
        // Every mode but the campaign reports the versus placement.
        string placement = isCampaign ? StringHelper.RV_CHOOSE_TEAM : StringHelper.RV_PVP_CHOOSE_TEAM;
        KestrelAdManager.ShowAdsReward(OnRewardVideo, placement, true);
    }

    /// <summary>
    /// Runs as the callback of the rewarded ad, so the game mode is read afresh here. It passes
    /// this item's flag to the picker of that mode, which closes itself and starts the game; in any
    /// other mode nothing starts.
    /// </summary>
    public void OnRewardVideo()
    {
        // A picker that has closed has started its game already.
        if (!IsActive)
            return;
        var game = GameManager.Instance;
        if (game.gameMode == GameMode.SINGLE)
            game.UiController.UiChooseTeam.StartWith(currentFlag);
        else if (game.gameMode == GameMode.MULTI)
            game.UiController.UiPvpChooseTeam.StartWith(currentFlag);
    }

    protected override void OnStart() => btnChoose.Clicked += OnClickBtnChoose;
}

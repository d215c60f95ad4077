/// <summary>The timed gift: coins that a video doubles or, now and then, a hair for a video.</summary>
public sealed class UIIdleReward : UICanvas
{
    /// <summary>
    /// Stands for the absence of a hair, so no real skin may use this id.
    /// </summary>
    public const int NoHair = -1;
    public const int CoinsInsteadOfHair = 200;
    private const int HairPercent = 11;
    private const int FewestCoins = 200;
    private const int MostCoins = 499;
    private const float LingerSeconds = 0.5f;
    private const string Reason = "idle reward";

    public required Button btnCollect;
    public required Button btnCollectWithAds;
    public required Button btnNoThanks;
    public required Image icon;
    public required Node money;
    public required Sprite iconCoin;
    public required Label txtCoinReward;
    public required Label txtCollect;
    public required Label txtVideo;

    private bool isRewardSkin;
    private int idSkin;
    /// <summary>
    /// Coins paid by the collect button. In a coin gift the video pays twice this amount.
    /// </summary>
    private int gold;

    // The popup lingers after a video's reward, and must not pay again meanwhile.
    private bool isTaken;

    private static GameManager Game => GameManager.Instance;

    /// <summary>A hair that the player lacks and the calendar does not give, or <see cref="NoHair"/>.</summary>
    public static int GetIdSkin()
    {
        // A hair with the SPIN flag is left out even if it carries other unlock flags too.
        var hairs = PlayerDataManager.Instance.dataShopSkin.GetDataShop(TypeEquipment.Hair).FindAll(hair =>
            !hair.typeUnlock.HasFlag(TypeUnlockSkin.SPIN) && !PlayerDataManager.IsOwned(TypeEquipment.Hair, hair.idSkin));
        return hairs.Count > 0 ? Dice.Game.Pick(hairs).idSkin : NoHair;
    }

    /// <summary>
    /// Draws a new gift and sets the popup to match, so it must run before the popup's buttons are
    /// used. It also clears isTaken, without which Take would refuse the new gift.
    /// </summary>
    public void InitReward(int unused)
    {
        isTaken = false;
        // A roll below 11 asks for a hair, but GetIdSkin may still answer NoHair when none is
        // left. The gift then falls back to coins, which is why the next line tests the id and not
        // the roll.
        idSkin = Dice.Game.Range(0, 100) < HairPercent ? GetIdSkin() : NoHair;
        isRewardSkin = idSkin != NoHair;
        // A hair gift has a fixed coin price for those who skip the video, while a coin gift draws
        // its amount at random.
        gold = isRewardSkin ? CoinsInsteadOfHair : Dice.Game.Range(FewestCoins, MostCoins + 1);

        money.IsOn = btnNoThanks.Node.IsOn = isRewardSkin;
        icon.Sprite = isRewardSkin ? PlayerDataManager.Instance.DataTextureSkin.GetIcon(TypeEquipment.Hair, idSkin) : iconCoin;
        txtCoinReward.Node.IsOn = !isRewardSkin;
        txtCoinReward.Text = $"{gold}";
        txtCollect.Text = isRewardSkin ? $"COLLECT {gold}" : "COLLECT";
        txtVideo.Text = isRewardSkin ? "GET SKIN" : "X2 COLLECT";
    }

    /// <summary>
    /// Pays coins for either kind of gift; with a hair on offer, this is the choice of 200 coins in
    /// its place.
    /// </summary>
    public void OnClickBtnCollect()
    {
        if (!Take())
            return;
        if (isRewardSkin)
            SoundManager.Instance.PlaySoundButton();
        else
            SoundManager.Instance.PlayFxSound(SoundManager.GameSound.RewardClick);
        Game.Profile.AddGold(gold, Reason);
        OnBackPressed();
    }

    /// <summary>
    /// Declining uses the gift up as well, since Take starts the next wait although nothing is
    /// paid.
    /// </summary>
    public void OnClickBtnNoThanks()
    {
        if (!Take())
            return;
        SoundManager.Instance.PlaySoundButton();
        OnBackPressed();
    }

    public void OnClickBtnCollectWithAds()
    {
        // Only tests the flag and does not set it, because the video may yet fail or be abandoned.
        // The gift then stays open to the other buttons.
        if (isTaken)
            return;
        Game.Resume();
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.RewardClick);
        KestrelAdManager.ShowAdsReward(OnRewardVideo, Helper.BuyAds, true);
    }

    public void OnRewardVideo()
    {
        // The gift is taken here, when the video pays out. If it was collected or closed in the
        // meantime, Take returns false and nothing is paid twice.
        if (!Take())
            return;
        // A coin gift of 350 pays 700 here, with no separate payment of the first 350.
        if (isRewardSkin)
            PlayerDataManager.SetUnlockSkin(TypeEquipment.Hair, idSkin);
        else
            Game.Profile.AddGold(2 * gold, Reason);
        MainMenuManager.RefreshLooks();
        StartRoutine(IEGoLobby());
    }

    protected override void OnStart()
    {
        btnCollect.Clicked += OnClickBtnCollect;
        btnCollectWithAds.Clicked += OnClickBtnCollectWithAds;
        btnNoThanks.Clicked += OnClickBtnNoThanks;
    }

    /// <summary>Resumes the game and starts the next wait. False if this gift is already gone.</summary>
    private bool Take()
    {
        // IsShow turns down a video's reward that arrives after the popup has closed.
        if (isTaken || !IsShow)
            return false;
        isTaken = true;
        Game.Resume();
        PlayerDataManager.SetLastTimeTakeReward(Helper.StampNow());
        // The count stops at its upper limit instead of wrapping round to a negative number.
        PlayerDataManager.SetNumberTakeIdleReward(Helper.AddWithoutOverflow(PlayerDataManager.GetNumberTakeIdleReward(), 1));
        return true;
    }

    private IEnumerator<Wait> IEGoLobby()
    {
        // Leaves the popup up for half a second after the payment; isTaken keeps its buttons from
        // paying during that time.
        yield return Yielders.Get(LingerSeconds);
        OnBackPressed();
    }
}

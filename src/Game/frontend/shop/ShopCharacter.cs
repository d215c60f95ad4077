/// <summary>The character shop, where the player looks at, buys and wears cosmetic items.</summary>
public sealed class ShopCharacter : TabbedShop
{
    public const int VideoCoins = 1000;

    private const int HackCoins = 100000;

    public required ShopVisualController visualController;

    /// <summary>Siblings, in the order of the tabs.</summary>
    public required List<TabTopShopCharacter> listTabsTop;
    public required Button btnVideo;
    public required Button btnHack;

    public ShopVisualController VisualController => visualController;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        // Each showing sets the cells up again, so changes made while the shop was closed appear.
        if (_isShown)
            Init();
    }

    public override void OnBackPressed()
    {
        base.OnBackPressed();
        SoundManager.Instance.PlaySoundButton();
    }

    /// <summary>
    /// The index must be valid in both listTabsTop and listContents. All buttons are switched off
    /// first, so that just the chosen one ends up active.
    /// </summary>
    public void ActiveContentTab(int index)
    {
        foreach (var button in listTabsTop)
            button.DisableTab();
        ShowOnlyTab(index);
        listTabsTop[index].ActiveTab();
    }

    /// <summary>Gives way to a reward screen, whose closing then leads back to where the shop was opened.</summary>
    public void LeaveFor(UICanvas screen)
    {
        // Asked before OnBackPressed closes the shop. A cell of the end-game popup can also call
        // this while the shop is not on show, and then the screen gets no way back through here.
        if (IsShow)
            screen.SetActionClose(ReturnToOpener);
        OnBackPressed();
        screen.Show(true, true);
    }

    public void NotifyNotEnoughGold(Node parent)
    {
        SetParentNotiNotEnoughGold(parent);
        objNotEnoughtGold.IsOn = true;
    }

    /// <summary>
    /// There is one notice, moved under whichever parent is given and then centred on it.
    /// </summary>
    public void SetParentNotiNotEnoughGold(Node parent) => parent.AddChild(objNotEnoughtGold).LocalPosition = Vector2.Zero;

    public void DisableNotiNotEnoughtGold() => objNotEnoughtGold.IsOn = false;

    protected override void OnStart()
    {
        base.OnStart();
        btnBack.Clicked += OnClickBtnBack;
        btnVideo.Clicked += OnClickBtnVideo;
        btnHack.Clicked += OnClickBtnHack;
    }

    /// <summary>
    /// In SINGLE the player's look is refreshed, as the worn items may have changed; in DECIDING
    /// the main menu returns. Other modes need nothing here.
    /// </summary>
    private static void ReturnToOpener()
    {
        var game = GameManager.Instance;
        if (game.gameMode == GameMode.SINGLE)
        {
            game.LevelManager?.Player.Baller.RefreshVisual();
            game.UiController.RefreshNoti();
        }
        else if (game.gameMode == GameMode.DECIDING)
        {
            game.UiController.UiMainMenu.Show(true, true);
            MainMenuManager.instance?.SetIsCamMoved(MainMenuManager.LevelView);
        }
    }

    private static void OnClickBtnVideo() => KestrelAdManager.ShowAdsReward(PayVideoCoins, "shop_video", true);

    private static void PayVideoCoins() => GameManager.Instance.Profile.AddGold(VideoCoins, "xem video shop");

    private static void OnClickBtnHack() => GameManager.Instance.Profile.AddGold(HackCoins, "hack");

    private void Init()
    {
        // Comes before ActiveContentTab, whose page dots are counted from the cells that this
        // makes.
        listContents.ForEach(InitContent);
        foreach (var button in listTabsTop)
            button.shopController = this;
        ActiveContentTab(0);
        // Runs last, over whatever the tab switch has put on the preview.
        visualController.BallVisual.Refresh();
        visualController.SkinChanger.Refresh();
        visualController.FlagController.Refresh();
    }

    private void OnClickBtnBack()
    {
        SoundManager.Instance.PlaySoundButton();
        // Closes the shop first, so that the main menu is shown over a shop already left.
        OnBackPressed();
        ReturnToOpener();
    }
}

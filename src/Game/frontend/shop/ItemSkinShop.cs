/// <summary>One cell of the shop: an item's icon, and the buttons by which it can be had or worn.</summary>
public class ItemSkinShop : Component
{
    public required TypeEquipment typeEquipment;
    public required Image icon;

    /// <summary>By <see cref="ShopBehaviour"/>.</summary>
    public required List<Button?> listBtnBehavior;
    public required Button btnView;
    public required Label txtVideo;
    public required Label txtCoin;

    /// <summary>
    /// Set by Init, and null until then. The click handlers read it, so a cell must be initialised
    /// before it can be pressed.
    /// </summary>
    private DataShop dataShop = null!;

    public Image ImgBg => Node.Get<Image>();

    private static UiController Ui => GameManager.Instance.UiController;

    private static ShopCharacter shopCharacter => Ui.ShopCharater;

    private static PlayerDataManager playerData => PlayerDataManager.Instance;

    private static ShopColorPicker ColorPicker => shopCharacter.VisualController.ColorPicker;

    /// <summary>
    /// A negative saved count is read as 0, so the label and the next increment both start from 0.
    /// </summary>
    private int VideosWatched => Math.Max(PlayerDataManager.GetNumberWatchVideoSkin(typeEquipment, dataShop.idSkin), 0);

    /// <summary>
    /// Works out the whole cell from the saved state, so it can be run again after any change:
    /// Reload relies on that to swap the buttons.
    /// </summary>
    public virtual void Init(DataShop entry)
    {
        dataShop = entry;
        bool isOwned = PlayerDataManager.IsOwned(typeEquipment, entry.idSkin);
        bool isWorn = isOwned && PlayerDataManager.GetIdEquipSkin(typeEquipment) == entry.idSkin;
        // An owned item has no route left, which hides the buttons for getting it. Otherwise
        // routes combine: COIN with VIDEO offers both Buy and WatchVideo.
        var routes = isOwned ? TypeUnlockSkin.NONE : entry.typeUnlock;
        txtCoin.Text = $"{entry.numberCoinUnlock}";
        txtVideo.Text = $"{VideosWatched}/{entry.numberVideoUnlock}";
        icon.Sprite = playerData.DataTextureSkin.GetIcon(typeEquipment, entry.idSkin);
        ImgBg.Sprite = playerData.DataTexture.GetBackgroundIcon(isWorn);
        Offer(ShopBehaviour.OpenDailyReward, routes.HasFlag(TypeUnlockSkin.SPIN));
        Offer(ShopBehaviour.Buy, routes.HasFlag(TypeUnlockSkin.COIN));
        Offer(ShopBehaviour.WatchVideo, routes.HasFlag(TypeUnlockSkin.VIDEO));
        Offer(ShopBehaviour.OpenMilestones, routes.HasFlag(TypeUnlockSkin.FAS));
        Offer(ShopBehaviour.TakeOff, isWorn);
        // With the line above, an owned item shows exactly one of TakeOff and Equip, and an item
        // not owned shows neither.
        Offer(ShopBehaviour.Equip, isOwned && !isWorn);
    }

    public virtual void OnClickBtnView()
    {
        SoundManager.Instance.PlaySoundButton();
        ColorPicker.Toggle(dataShop.isColorAlterable);
        Apply(true);
    }

    /// <summary>
    /// The id is the button's index in listBtnBehavior, cast to ShopBehaviour. A value without a
    /// case, such as 5, only plays the sound and sets the palette.
    /// </summary>
    public virtual void OnClickBtnBehaviour(int id)
    {
        SoundManager.Instance.PlaySoundButton();
        ColorPicker.Toggle(dataShop.isColorAlterable);
        switch ((ShopBehaviour)id)
        {
            case ShopBehaviour.OpenDailyReward:
                shopCharacter.LeaveFor(Ui.UiDailyReward);
                break;
            case ShopBehaviour.Buy:
                Buy();
                break;
            case ShopBehaviour.WatchVideo:
                KestrelAdManager.ShowAdsReward(OnRewardedVideo, string.Format(Helper.video_shop_general, typeEquipment), true);
                break;
            case ShopBehaviour.TakeOff:
                // Taking off means wearing item 0, which Apply(false) then puts on the preview.
                PlayerDataManager.SetIdEquipSkin(typeEquipment, 0);
                Apply(false);
                Reload();
                break;
            case ShopBehaviour.Equip:
                // Saved before Reload, since Init compares the saved id with each cell's own to
                // choose between Equip and TakeOff.
                PlayerDataManager.SetIdEquipSkin(typeEquipment, dataShop.idSkin);
                OnClickBtnView();
                Reload();
                break;
            case ShopBehaviour.OpenMilestones:
                shopCharacter.LeaveFor(Ui.UiForceAdSaving);
                break;
        }
    }

    /// <summary>Shows this item on the preview, or else item 0 of its slot.</summary>
    public void Apply(bool isThisItem)
    {
        var preview = shopCharacter.VisualController;
        var entries = shopCharacter.DataShopSkin.GetDataShop(typeEquipment);
        // The slot's list must hold an entry with idSkin 0, or First throws.
        var shown = isThisItem ? dataShop : entries.First(entry => entry.idSkin == 0);
        // Set for every slot, because the palette looks this item up when a swatch is pressed
        // later.
        ColorPicker.currentIndex = shown.idSkin;
        if (typeEquipment == TypeEquipment.Flag)
        {
            preview.FlagController.Change(shown.idSkin);
        }
        else if (typeEquipment == TypeEquipment.Ball)
        {
            preview.BallVisual.Change(shown.idSkin);
        }
        else
        {
            ColorPicker.Toggle(shown.isColorAlterable);
            preview.SkinChanger.Preview(typeEquipment, shown.idSkin);
            int colorIndex = PlayerDataManager.GetIdEquipColor(typeEquipment);
            // Follows Preview, so that the slot's saved colour goes on the item just shown. The
            // flag tells whether that item takes a colour at all.
            preview.SkinChanger.ChangeColor(shown.isColorAlterable, typeEquipment, colorIndex);
        }
    }

    public void OnRewardedVideo()
    {
        // Counts the video just seen. With 3 needed and 2 saved, watched becomes 3 and the item is
        // unlocked; with 1 saved it becomes 2 and only the label moves.
        int watched = Helper.AddWithoutOverflow(VideosWatched, 1);
        if (watched >= dataShop.numberVideoUnlock)
        {
            PlayerDataManager.SetUnlockSkin(typeEquipment, dataShop.idSkin);
            Apply(true);
        }
        // Saved whether or not the item was unlocked, and before Reload, which reads the count
        // back for the label.
        PlayerDataManager.SetNumberWatchVideoSkin(typeEquipment, dataShop.idSkin, watched);
        Reload();
    }

    protected override void OnCreate()
    {
        btnView.Clicked += OnClickBtnView;
        // The position in the list becomes the behaviour's id, so the order of the list must match
        // ShopBehaviour. Empty places are skipped.
        foreach (var (id, button) in listBtnBehavior.Index())
            button?.Clicked += () => OnClickBtnBehaviour(id);
    }

    /// <summary>
    /// A behaviour whose place in the list is null is passed over, so a cell need not have every
    /// button.
    /// </summary>
    private void Offer(ShopBehaviour behaviour, bool isOffered) => listBtnBehavior[(int)behaviour]?.Node.IsOn = isOffered;

    private void Buy()
    {
        var profile = GameManager.Instance.Profile;
        // A balance equal to the price is enough. On too little gold nothing is unlocked or spent.
        if (profile.GetGold() < dataShop.numberCoinUnlock)
        {
            Ui.PopupNotEnough("NOT ENOUGH COIN!");
            return;
        }
        PlayerDataManager.SetUnlockSkin(typeEquipment, dataShop.idSkin);
        profile.AddGold(-dataShop.numberCoinUnlock, $"shop_skin_{typeEquipment}");
        Apply(true);
        // Comes after the unlock, because Init reads ownership to replace Buy with Equip.
        Reload();
    }

    private void Reload()
    {
        // Runs Init on all the tab's cells and not just this one, since wearing one item changes
        // the buttons and background of the one worn before.
        shopCharacter.ReloadLayout(typeEquipment);
        // A cell of the end-game popup would otherwise go on selling what was just bought.
        Node.FindAbove<UiPopupShopEndGame>()?.ReloadLayout(typeEquipment);
    }
}

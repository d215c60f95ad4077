/// <summary>An item as a reward, with the count that earns it and the coins paid instead when it is already owned.</summary>
public sealed record RewardEndGame(TypeEquipment Type, int Id, int NumberWin = 0, int NumberCoinReplace = 0)
{
    public bool IsOwned => PlayerDataManager.IsOwned(Type, Id);

    public Sprite Icon => PlayerDataManager.Instance.DataTextureSkin.GetIcon(Type, Id);

    /// <summary>From the older icon lists, which have none for balls and flags.</summary>
    public Sprite? OlderIcon => Type switch
    {
        TypeEquipment.Mask => Icons.GetIconSkill(Id),
        TypeEquipment.Hat => Icons.GetIconHat(Id),
        TypeEquipment.Hair => Icons.GetIconSkin(Id),
        TypeEquipment.Glasses => Icons.GetIconPet(Id),
        _ => null,
    };

    private static DataTexture Icons => PlayerDataManager.Instance.DataTexture;

    /// <summary>Shows the item, or a coin when it is already owned. With no icon, the picture stays.</summary>
    public void Display(Image icon, Sprite? itemIcon) => icon.Sprite = IsOwned ? Icons.IconCoin : itemIcon ?? icon.Sprite;

    /// <summary>Also shows the number of coins that stand in for an owned item.</summary>
    public void Display(Image icon, Label coins, Sprite? itemIcon)
    {
        Display(icon, itemIcon);
        coins.Text = $"+{NumberCoinReplace}";
        coins.Node.IsOn = IsOwned;
    }

    /// <summary>Gives the item, or the coins that stand in for it.</summary>
    public void Grant(string reason)
    {
        if (IsOwned)
            GameManager.Instance.Profile.AddGold(NumberCoinReplace, reason);
        else
            PlayerDataManager.SetUnlockSkin(Type, Id);
    }

    /// <summary>Opens the dialog before unlocking, so that it shows the item and not its coins.</summary>
    public void AnnounceAndUnlock()
    {
        GameManager.Instance.UiController.OpenPopupReward(this, TypeDialogReward.LUCKY_WHEEL);
        PlayerDataManager.SetUnlockSkin(Type, Id);
    }
}

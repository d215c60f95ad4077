/// <summary>A tab button of the shop. Its place among its siblings is its tab's index.</summary>
public sealed class TabTopShopCharacter : Component
{
    public required TypeEquipment typeSkin;
    public required Button btnTab;

    /// <summary>Active, then inactive.</summary>
    public required List<Sprite> listSprStateTabs;
    public required Image imgButton;
    public ShopCharacter shopController = null!;

    /// <summary>Whether its tab is the one on show.</summary>
    public new bool IsActive { get; private set; }

    public void ActiveTab()
    {
        shopController.VisualController.ColorPicker.currentIndex = PlayerDataManager.GetIdEquipSkin(typeSkin);
        shopController.VisualController.ToggleVisual(typeSkin);
        (imgButton.Sprite, IsActive) = (listSprStateTabs[0], true);
    }

    public void DisableTab() => (imgButton.Sprite, IsActive) = (listSprStateTabs[1], false);

    protected override void OnStart() => btnTab.Clicked += OnClickBtnTab;

    private void OnClickBtnTab()
    {
        shopController.ActiveContentTab(Node.SiblingIndex);
        SoundManager.Instance.PlaySoundButton();
    }
}

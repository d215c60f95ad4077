/// <summary>Switches the shop's preview between the character, the ball and the flag.</summary>
public sealed class ShopVisualController : Component
{
    public required ShopColorPicker colorPicker;
    public required Baller_SkinChanger skinChanger;
    public required Baller_BallVisual ballVisual;
    public required Shop_FlagController flagController;

    /// <summary>Under the character, then under the ball.</summary>
    public required Node[] arrShadow;

    public ShopColorPicker ColorPicker => colorPicker;

    public Baller_SkinChanger SkinChanger => skinChanger;

    public Baller_BallVisual BallVisual => ballVisual;

    public Shop_FlagController FlagController => flagController;

    public void ToggleVisual(TypeEquipment type)
    {
        // Set before Refresh, which reads the saved colour of this slot and, by choosing its
        // swatch again, saves under it.
        colorPicker.currentType = type;
        // Any other slot leaves the preview as it stands and changes only the palette's slot and
        // swatches.
        if (type is TypeEquipment.Hair or TypeEquipment.Glasses or TypeEquipment.Ball or TypeEquipment.Flag)
            ShowPreviewOf(type);
        colorPicker.Refresh();
    }

    private void ShowPreviewOf(TypeEquipment type)
    {
        skinChanger.Node.IsOn = arrShadow[0].IsOn = type is TypeEquipment.Hair or TypeEquipment.Glasses;
        ballVisual.Toggle(type == TypeEquipment.Ball);
        arrShadow[1].IsOn = type == TypeEquipment.Ball;
        flagController.Toggle(type == TypeEquipment.Flag);
        // Returns to the worn flag, dropping one that was only being looked at.
        if (type == TypeEquipment.Flag)
            flagController.Refresh();
        // The palette's currentIndex must already name an item of this slot; ActiveTab sets it
        // before calling ToggleVisual. The other slots shown here start with the palette hidden.
        if (type == TypeEquipment.Hair)
            colorPicker.Toggle(type, colorPicker.currentIndex);
        else
            colorPicker.Toggle(false);
    }
}

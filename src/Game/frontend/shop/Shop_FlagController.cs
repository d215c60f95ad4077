/// <summary>The shop's preview of a flag.</summary>
public sealed class Shop_FlagController : Component
{
    public required Image imgFlagIcon;
    public required Image imgFlagBg;
    public required DataTextureSkin dataTextureSkin;

    public void Toggle(bool isOn) => Node.IsOn = isOn;

    public void Refresh() => Change(PlayerDataManager.GetIdEquipSkin(TypeEquipment.Flag));

    /// <summary>
    /// A negative id leaves the flag on show unchanged. Otherwise icon and background take the same
    /// sprite, so the two cannot show different flags.
    /// </summary>
    public void Change(int id)
    {
        if (id >= 0)
            imgFlagIcon.Sprite = imgFlagBg.Sprite = dataTextureSkin.GetIcon(TypeEquipment.Flag, id);
    }
}

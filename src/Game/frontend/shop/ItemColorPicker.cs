/// <summary>One swatch of the palette.</summary>
public sealed class ItemColorPicker : Component
{
    public required Button btnChooseColor;
    public required Image iconColor;
    public required Image imgSelected;
    public int index;
    public Color color;

    public event Action<ItemColorPicker>? OnChooseColor;

    public void Init(int paletteIndex, Color paletteColor) =>
        (index, color, iconColor.Color) = (paletteIndex, paletteColor, paletteColor);

    /// <summary>
    /// Changes only the mark; the palette keeps track of which swatch is current.
    /// </summary>
    public void ToggleSelected(bool isSelected) => imgSelected.Node.IsOn = isSelected;

    public void OnClickBtnChooseColor()
    {
        SoundManager.Instance.PlaySoundButton();
        // Passes the swatch itself, because the palette reads both its index, to save, and its
        // color, to show. The mark is set there, not here.
        OnChooseColor?.Invoke(this);
    }

    protected override void OnStart() => btnChooseColor.Clicked += OnClickBtnChooseColor;
}

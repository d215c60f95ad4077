/// <summary>The shop's palette. A choice is saved at once, whether or not the item on show is owned.</summary>
public sealed class ShopColorPicker : Component
{
    public required Baller_SkinChanger skinChanger;
    public required D_VisualConfig dataConfig;
    public required DataTextureSkin dataTextureSkin;
    public required ItemColorPicker[] arrItems;

    /// <summary>The item whose skin info decides whether the colour applies.</summary>
    public int currentIndex;

    private ItemColorPicker? currentItem;

    public Baller_SkinChanger SkinChanger => skinChanger;

    public TypeEquipment currentType { get; set; }

    public void Toggle(bool isOn) => Node.IsOn = isOn;

    public void Toggle(TypeEquipment type, int id) => Toggle(type != TypeEquipment.Ball && TakesColor(type, id));

    /// <summary>Sets the swatches up and chooses the slot's saved colour again, if there is a swatch for it.</summary>
    public void Refresh()
    {
        int saved = PlayerDataManager.GetIdEquipColor(currentType);
        foreach (var (index, swatch) in arrItems.Index())
        {
            swatch.Node.IsOn = index < dataConfig.availableColor.Length;
            if (!swatch.Node.IsOn)
                continue;
            swatch.Init(index, dataConfig.availableColor[index]);
            swatch.ToggleSelected(false);
            if (index == saved)
                OnClickBtnChooseColor(swatch);
        }
    }

    public void OnClickBtnChooseColor(ItemColorPicker swatch)
    {
        currentItem?.ToggleSelected(false);
        currentItem = swatch;
        swatch.ToggleSelected(true);
        PlayerDataManager.SetIdEquipColor(currentType, swatch.index);
        if (currentType != TypeEquipment.Ball)
            skinChanger.ChangeColor(TakesColor(currentType, currentIndex), currentType, swatch.color);
    }

    protected override void OnStart()
    {
        foreach (var swatch in arrItems)
            swatch.OnChooseColor += OnClickBtnChooseColor;
    }

    private bool TakesColor(TypeEquipment type, int id) => dataTextureSkin.GetInfo(type, id).isColorAlterable;
}

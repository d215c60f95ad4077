namespace Kestrel.ZorbinVudeze;

/// <summary>The palette, and the slots that are drawn on a character.</summary>
public sealed class D_VisualConfig
{
    public required Color[] availableColor;

    /// <summary>In the order in which their part skins are added.</summary>
    public required TypeEquipment[] availableSlot;
    public Dictionary<TypeEquipment, SlotInfo> dictTypeKey = [];

    public SlotInfo GetSlotInfo(TypeEquipment type) => dictTypeKey[type];

    /// <summary>An index outside the palette reads as colour 0.</summary>
    public Color GetColor(int index) => availableColor.AtOrFirst(index);

    public int GetRandomColorIndex() => Dice.Game.Range(0, availableColor.Length);
}

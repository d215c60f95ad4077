/*
 * Builds a character's look on its skeleton. Dress starts from a base skin, adds the hair and
 * glasses that a lookup names, puts the result on and then tints the hair. Refresh and Preview
 * differ only in that lookup, while RefreshEnemyPvp takes a shorter path with hair and tint alone.
 * Tinting works through the slots that Init collects, so Init has to run before a colour can take
 * effect.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Dresses a character: the base skin, the hair and glasses over it, and the hair's tint.</summary>
public sealed class Baller_SkinChanger : Component
{
    private const string MixSkinName = "mix-skin";

    public bool isUi;
    public SkeletonView? skeletonGraphic;
    public SkeletonView? skeletonAnimator;
    public required D_VisualConfig visualConfig;
    public required DataTextureSkin dataTextureSkin;
    public string tagModel = TagManager.ShortBody;

    /// <summary>
    /// Holds only the slots that the skeleton really has; ChangeColor passes over a type that is
    /// missing here.
    /// </summary>
    private Dictionary<TypeEquipment, Slot> dictSlot = [];
    private bool isInit;

    public D_VisualConfig VisualConfig => visualConfig;

    public DataTextureSkin DataTextureSkin => dataTextureSkin;

    public Skeleton GetSkeleton() => (isUi ? skeletonGraphic : skeletonAnimator)!.Skeleton;

    public void Init()
    {
        // Both OnStart and Refresh call this, in either order, and only the first call collects
        // the slots.
        if (isInit)
            return;
        isInit = true;
        dictSlot = [];
        foreach (var type in visualConfig.availableSlot)
        {
            var slot = GetSkeleton().FindSlot(visualConfig.GetSlotInfo(type).key);
            Log.Error($"{slot}");
            if (slot != null)
                dictSlot[type] = slot;
        }
    }

    /// <summary>Shows what the player has equipped.</summary>
    public void Refresh()
    {
        Init();
        Dress(PlayerDataManager.GetIdEquipSkin);
    }

    /// <summary>Shows what the player has equipped, with another item in one slot.</summary>
    public void Preview(TypeEquipment typeEquipment, int index)
    {
        Log.Info("{mixSkin}");
        // Only the lookup is changed for the one slot, so nothing is equipped or saved by a
        // preview.
        Dress(type => type == typeEquipment ? index : PlayerDataManager.GetIdEquipSkin(type));
    }

    /// <summary>Shows the computer opponent's look, which never has glasses.</summary>
    public void RefreshEnemyPvp(int hairIndex, int indexColor)
    {
        var hair = dataTextureSkin.GetInfo(TypeEquipment.Hair, hairIndex);
        ChangeHair(hair.idKey);
        // Relies on Init having run, since the tint is skipped for a slot not yet collected.
        ChangeColor(hair.isColorAlterable, TypeEquipment.Hair, indexColor);
    }

    public void ChangeColor(bool isColorAlterable, TypeEquipment type, int colorIndex)
    {
        // Checked before the colour is looked up, so a character without the slot needs no valid
        // colour index.
        if (!dictSlot.ContainsKey(type))
            return;
        ChangeColor(isColorAlterable, type, visualConfig.GetColor(colorIndex));
        Log.Info($"{isColorAlterable} COLOR INDEX {colorIndex}");
    }

    public void ChangeColor(bool isColorAlterable, TypeEquipment type, Color color)
    {
        // An item that cannot be tinted is set to white rather than left alone, or it would keep
        // the tint of the item worn before.
        if (dictSlot.TryGetValue(type, out var slot))
            slot.Color = isColorAlterable ? color : Color.White;
    }

    protected override void OnStart() => Init();

    private void Dress(Func<TypeEquipment, int> idOf)
    {
        var skeleton = GetSkeleton();
        // Each dressing starts again from the base skin, so items from the last look do not pile
        // up.
        var mixSkin = skeleton.Data.Combine(MixSkinName, tagModel);
        foreach (var type in visualConfig.availableSlot)
            Change(skeleton, mixSkin, type, idOf(type));
        // Worn once, after all the items are in.
        skeleton.Wear(mixSkin);

        // The tint follows the equipped hair, even while Preview shows another. An index outside
        // the array gives null here, which ends as white.
        var equippedHair = dataTextureSkin.arrHairInfo.ElementAtOrDefault(PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair));
        int colorIndex = PlayerDataManager.GetIdEquipColor(TypeEquipment.Hair);
        ChangeColor(equippedHair is { isColorAlterable: true }, TypeEquipment.Hair, colorIndex);
    }

    private Skin Change(Skeleton skeleton, Skin mixSkin, TypeEquipment type, int index)
    {
        // A negative index means nothing is worn in the slot. Types other than hair and glasses
        // add no skin, even if the config lists them as available.
        if (index < 0 || type is not (TypeEquipment.Hair or TypeEquipment.Glasses))
            return mixSkin;
        var infos = type == TypeEquipment.Hair ? dataTextureSkin.arrHairInfo : dataTextureSkin.arrGlassesInfo;
        if (index < infos.Length)
            return AddSkin(skeleton, mixSkin, type, infos[index].idKey);
        // An index past the end, such as 7 among 7 items, is logged and leaves the slot bare
        // instead of throwing.
        Log.Error($"This item index does not exist!! {index}");
        return mixSkin;
    }

    /// <summary>
    /// Skins are found by the slot's key, a slash and the item's key, so the config, the item data
    /// and the skeleton must agree on these names.
    /// </summary>
    private Skin AddSkin(Skeleton skeleton, Skin mixSkin, TypeEquipment type, string idKey)
    {
        if (idKey != "")
            mixSkin.Add(skeleton.Data.FindSkin($"{visualConfig.GetSlotInfo(type).key}/{idKey}"));
        return mixSkin;
    }

    private void ChangeHair(string hairCode)
    {
        var skeleton = GetSkeleton();
        // Combines from the base skin and adds hair only, which is why glasses worn earlier
        // disappear.
        skeleton.Wear(AddSkin(skeleton, skeleton.Data.Combine(MixSkinName, tagModel), TypeEquipment.Hair, hairCode));
    }
}

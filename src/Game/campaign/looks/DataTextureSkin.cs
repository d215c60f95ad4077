/// <summary>The art of the cosmetic items, by item id. An id outside the catalogue reads as item 0.</summary>
public sealed class DataTextureSkin
{
    public required Sprite iconCoin;
    public required List<Sprite> hairIcons;
    public required SkinInfo[] arrHairInfo;
    public required List<Sprite> ballIcons;
    public required BallSkinInfo[] arrBallVisuals;
    public required List<Sprite> glassesIcons;
    public required SkinInfo[] arrGlassesInfo;
    public required List<Sprite> flagIcons;
    public required List<string> skinAssets;
    public required List<SkeletonData> gunAssets;
    public required List<Sprite> maskIcons;
    public required List<Sprite> hatIcons;
    public required Template[] pets;
    public required Sprite[] arrCoinPack;

    public SkinInfo[] ArrHairInfo => arrHairInfo;

    public SkinInfo[] ArrGlassesInfo => arrGlassesInfo;

    public BallSkinInfo[] ArrBallVisuals => arrBallVisuals;

    /// <summary>
    /// A slot without a case throws, so a new TypeEquipment value needs its own list here.
    /// </summary>
    public Sprite GetIcon(TypeEquipment typeEquipment, int id)
    {
        var icons = typeEquipment switch
        {
            TypeEquipment.Mask => maskIcons,
            TypeEquipment.Hat => hatIcons,
            TypeEquipment.Hair => hairIcons,
            TypeEquipment.Glasses => glassesIcons,
            TypeEquipment.Ball => ballIcons,
            TypeEquipment.Flag => flagIcons,
            _ => throw new ArgumentOutOfRangeException(nameof(typeEquipment)),
        };
        // The fallback is entry 0, so a list must hold at least one icon even when the id is bad.
        // With 5 icons, ids 7 and -1 both read as icon 0.
        return icons.AtOrFirst(id);
    }

    /// <summary>None for the starting item, which leaves the flag to the picker, nor for an id outside the catalogue.</summary>
    public Sprite? GetEquippedFlag() =>
        PlayerDataManager.GetIdEquipSkin(TypeEquipment.Flag) is > 0 and var id ? flagIcons.ElementAtOrDefault(id) : null;

    /// <summary>
    /// Only glasses have a table of their own. Ball throws, since its entries are BallSkinInfo and
    /// sit in arrBallVisuals; every other slot, masks, hats and flags included, reads the hair
    /// table.
    /// </summary>
    public SkinInfo GetInfo(TypeEquipment typeEquipment, int id) => typeEquipment switch
    {
        TypeEquipment.Glasses => arrGlassesInfo.AtOrFirst(id),
        TypeEquipment.Ball => throw new ArgumentOutOfRangeException(nameof(typeEquipment)),
        _ => arrHairInfo.AtOrFirst(id),
    };

    /// <summary>
    /// The bound is the length of arrBallVisuals for a ball and of arrHairInfo for every other
    /// slot.
    /// </summary>
    public int GetRandomSkinIndex(TypeEquipment typeEquipment) =>
        Dice.Game.Range(0, typeEquipment == TypeEquipment.Ball ? arrBallVisuals.Length : arrHairInfo.Length);
}

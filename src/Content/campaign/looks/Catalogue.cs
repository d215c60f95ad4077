/*
 * Turns Wardrobe's wares, the opponents' skeletons and the art into the configuration objects for
 * the shop and the footballers' looks. A ware's position in its array is its id, and the shop
 * entries, icons and info lists keep that order, so that one id picks the same item in them. The
 * objects are made by static initialisers, which run from top to bottom: Palette has to stay above
 * Visuals, and Looks above Icons, or the later one would read null.
 */
namespace Pitch.Content;

/// <summary>The configuration assets of the cosmetic items.</summary>
public static class Catalogue
{
    private static readonly int[] Palette =
        [0xFF8F2E, 0xFFD94F, 0x9A5F3A, 0x4A4F73, 0xFFFFFF, 0xFF4F5E, 0xFF7DC0, 0xA673FF, 0x4FB4FF, 0x5FD957];

    public static D_VisualConfig Visuals { get; } = new()
    {
        availableColor = [.. Palette.Select(rgb => Color.Hex(rgb))],
        availableSlot = [TypeEquipment.Hair, TypeEquipment.Glasses],
        dictTypeKey =
        {
            [TypeEquipment.Hair] = new() { key = FootballerRig.HairSlot },
            [TypeEquipment.Glasses] = new() { key = FootballerRig.GlassesSlot },
        },
    };

    public static DataShopSkin Shop { get; } = new()
    {
        dataShop =
        {
            [TypeEquipment.Hair] = Entries(Wardrobe.Hairs),
            [TypeEquipment.Glasses] = Entries(Wardrobe.Glasses),
            [TypeEquipment.Ball] = Entries(Wardrobe.Balls),
            [TypeEquipment.Flag] = Entries(Wardrobe.Flags),
        },
    };

    /// <summary>
    /// Reading the skeletons for gunAssets builds those of the four opponents, unless they have
    /// been built already.
    /// </summary>
    public static DataTextureSkin Looks { get; } = new()
    {
        iconCoin = Art.Get("ui/coin"),
        hairIcons = Numbered("hair", Wardrobe.Hairs),
        arrHairInfo = [.. Wardrobe.Hairs.Select(hair => hair.Info)],
        ballIcons = Numbered("ball", Wardrobe.Balls),
        arrBallVisuals =
        [
            .. Numbered("ball", Wardrobe.Balls)
                .Zip(Wardrobe.Balls, (sprite, ball) => new BallSkinInfo { sprite = sprite, TypeTrail = ball.Trail }),
        ],
        glassesIcons = Numbered("glasses", Wardrobe.Glasses),
        arrGlassesInfo = [.. Wardrobe.Glasses.Select(glasses => glasses.Info)],
        flagIcons = [.. Wardrobe.Flags.Select(flag => Art.Get($"flags/{flag.Key}"))],
        skinAssets = [.. FootballerRig.WholeSkins],
        gunAssets = [.. Outfit.Opponents.Select(outfit => outfit.Skeleton)],
        maskIcons = [Art.Get("items/glasses_08")],
        hatIcons = [Art.Get("items/hair_16")],
        pets = [new(Mascot.Build)],
        arrCoinPack = [Art.Get("ui/coin_pack")],
    };

    /// <summary>
    /// The hat and mask lists hold one picture each, borrowed from hair 16 and glasses 8.
    /// </summary>
    public static DataTexture Icons { get; } = new()
    {
        ListIconHats = Looks.hatIcons,
        ListIconSkins = Looks.hairIcons,
        ListIconPets = Looks.glassesIcons,
        ListIconSkills = Looks.maskIcons,
        ListSprBgItemShops = [Art.Get("ui/card"), Art.Get("ui/card_selected")],
        IconCoin = Art.Get("ui/coin_pack"),
        IconCoinLuckyWheel = Art.Get("ui/coin"),
        ListIconSprKey = [Art.Get("ui/key_on"), Art.Get("ui/key_off")],
    };

    /// <summary>
    /// The position in the array becomes idSkin: afro, the fourth hair, is entered as 3.
    /// </summary>
    private static List<DataShop> Entries(Ware[] wares) => [.. wares.Select((ware, id) => ware.Entry(id))];

    /// <summary>
    /// Finds art by id, not by key, padded to two digits: hair 7 is items/hair_07. Moving a ware
    /// therefore gives it another picture.
    /// </summary>
    private static List<Sprite> Numbered(string kind, Ware[] wares) =>
        [.. wares.Select((_, id) => Art.Get($"items/{kind}_{id:00}"))];
}

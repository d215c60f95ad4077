/*
 * Holds the outfits that FootballerRig turns into skeletons: their colours, shirt art, hair and
 * expression. The private constructor and setters keep outfits to the ones declared here and fixed
 * once made, so a skeleton can be built once and kept. Opponents reads the fields above it during
 * static initialisation and has to stay below them.
 */
namespace Pitch.Content;

/// <summary>A footballer's kit, complexion and own hair. Colours are 0xRRGGBB.</summary>
public sealed class Outfit
{
    public static readonly Outfit Player = new("blue", main: 0x3394FF, shorts: 0xFFFFFF, boots: 0xFFD23E, skin: 0xFFCB9E)
    {
        HairColor = 0xFF8F2E,
        IsStern = false,
    };

    public static readonly Outfit Rival = new("red", main: 0xFF5560, shorts: 0x4A5384, boots: 0xFFFFFF, skin: 0xE8A873)
    {
        Hair = 7,
        HairColor = 0x55608F,
    };

    public static readonly Outfit Defender = new("violet", main: 0x9A62F2, shorts: 0xFFD23E, boots: 0xFF7DC0, skin: 0xC4854F)
    {
        Hair = 3,
        HairColor = 0x6B4A38,
    };

    public static readonly Outfit Bruiser = new("hoops", main: 0xFF9A2E, shorts: 0x4A5384, boots: 0x7BE04C, skin: 0xFFD9BC)
    {
        Hair = 4,
        HairColor = 0xFF4F5E,
    };

    public static readonly Outfit Keeper = new("keeper", main: 0x39D68A, shorts: 0x4A5384, boots: 0xFF9A2E, skin: 0xD99A62)
    {
        Hair = 16,
        HairColor = 0xFFD94F,
        Hands = 0xEFFF6B,
        HandScale = 1.35f,
    };

    /// <summary>
    /// Hands start in the skin's colour. Object initialisers run after the constructor, which lets
    /// the keeper replace it.
    /// </summary>
    private Outfit(string shirt, int main, int shorts, int boots, int skin) =>
        (Shirt, Main, Shorts, Boots, Skin, Hands) = (shirt, main, shorts, boots, skin, skin);

    /// <summary>Everybody but the player.</summary>
    public static IReadOnlyList<Outfit> Opponents { get; } = [Rival, Defender, Bruiser, Keeper];

    /// <summary>
    /// Built on first use, then shared by the views of this outfit.
    /// </summary>
    public SkeletonData Skeleton => field ??= FootballerRig.Build(this);

    internal string Shirt { get; }

    /// <summary>Of the sleeves and socks.</summary>
    internal int Main { get; }

    internal int Shorts { get; }

    internal int Boots { get; }

    internal int Skin { get; }

    internal int Hands { get; private init; }

    internal float HandScale { get; private init; } = 1;

    /// <summary>
    /// A position in Wardrobe.Hairs: 7 is quiff and 16 is cap. The player leaves it at 0, spikes.
    /// </summary>
    internal int Hair { get; private init; }

    internal int HairColor { get; private init; }

    internal bool IsStern { get; private init; } = true;
}

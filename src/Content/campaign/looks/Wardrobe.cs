/*
 * Lists the wares from which Catalogue makes shop entries, icons and info, and FootballerRig makes
 * hair and glasses skins. An id is a position in its array, so inserting or moving a ware shifts
 * the ids after it, and with them the numbered art and the hairs that Outfit picks by number.
 * Ware.Entry adds COIN and VIDEO to the route wherever a price is above zero: mohawk gets both,
 * with 700 coins and 2 videos, while flames has SPIN alone.
 */
using static Kestrel.ZorbinVudeze.TypeTrail;
using static TypeUnlockSkin;

namespace Pitch.Content;

/// <summary>Every cosmetic item, by id. A win pays 100 coins: the first hair takes three, the dearest items thirty.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Flames, rainbow, crown and horns are not tintable and keep the colours of their art.
    /// </summary>
    public static readonly Ware[] Hairs =
    [
        new("spikes") { IsTintable = true },
        new("crop", Coins: 300) { IsTintable = true },
        new("sweep", Videos: 1) { IsTintable = true },
        new("afro", Coins: 500) { IsTintable = true },
        new("mohawk", Coins: 700, Videos: 2) { IsTintable = true },
        new("flames", Route: SPIN),
        new("ponytail", Coins: 600) { IsTintable = true },
        new("quiff", Coins: 900) { IsTintable = true },
        new("bowl", Videos: 2) { IsTintable = true },
        new("locks", Coins: 1200) { IsTintable = true },
        new("bun", Coins: 1400, Videos: 3) { IsTintable = true },
        new("rainbow", Route: SPIN),
        new("mullet", Coins: 1600) { IsTintable = true },
        new("flat_top", Videos: 3) { IsTintable = true },
        new("crown", Route: FAS),
        new("puffs", Coins: 1800) { IsTintable = true },
        new("cap", Coins: 2200, Videos: 4) { IsTintable = true },
        new("horns", Coins: 3000),
    ];

    /// <summary>
    /// The rig skips id 0, which therefore has no skin, but the catalogue still asks for its icon,
    /// items/glasses_00.
    /// </summary>
    public static readonly Ware[] Glasses =
    [
        new(""),
        new("round", Coins: 400),
        new("shades", Coins: 700),
        new("square", Videos: 1),
        new("stars", Coins: 1200),
        new("hearts", Coins: 1400, Videos: 3),
        new("goggles", Coins: 1800),
        new("cinema", Videos: 3),
        new("hero", Coins: 2500),
    ];

    /// <summary>
    /// Catalogue pairs each trail with the sprite of the same id: tennis, id 5, gets items/ball_05
    /// and LIGHTNING.
    /// </summary>
    public static readonly Ware[] Balls =
    [
        new("classic") { Trail = SMOKE_WHITE },
        new("beach", Coins: 400) { Trail = SMOKE_WHITE },
        new("basket", Coins: 600) { Trail = SOFT_FIRE },
        new("melon", Videos: 2) { Trail = SMOKE_WHITE },
        new("star", Route: SPIN) { Trail = STAR },
        new("tennis", Coins: 900, Videos: 2) { Trail = LIGHTNING },
        new("eight", Coins: 1300) { Trail = SMOKE_BLACK },
        new("doughnut", Videos: 3) { Trail = STAR },
        new("gold", Route: FAS) { Trail = STAR },
        new("fire", Coins: 2000) { Trail = TOON_FIRE },
        new("globe", Coins: 2400, Videos: 5) { Trail = SOFT_FIRE_BLUE },
        new("bolt", Coins: 3000) { Trail = LIGHTNING },
    ];

    /// <summary>
    /// Flag art is found by key, not by id: the first is flags/random, which the team picker also
    /// uses as its blank.
    /// </summary>
    public static readonly Ware[] Flags =
    [
        new("random"),
        new("brazil", Coins: 500, Videos: 1),
        new("france", Coins: 500, Videos: 1),
        new("japan", Coins: 500, Videos: 1),
        new("argentina", Coins: 500, Videos: 1),
        new("nigeria", Coins: 500, Videos: 1),
        new("england", Coins: 500, Videos: 1),
        new("morocco", Coins: 500, Videos: 1),
        new("chequered", Coins: 1000),
        new("smiley", Videos: 3),
        new("pirate", Coins: 2000),
        new("golden_star", Route: FAS),
    ];
}

namespace Pitch.Content;

/// <summary>Where a piece of the house stands, and what its stars cost.</summary>
/// <param name="Page">The scenery set that holds its four looks.</param>
/// <param name="Price">Of the first star; each further one costs double the last.</param>
/// <param name="VideoStar">The star that a video can pay for, or 0.</param>
/// <param name="StarsAt">Where the middle of its star strip stands: off the middle of each of its looks, which stays
/// tappable, and clear of every other piece at each of its looks, as large as the strip grows beside the room zoomed
/// out.</param>
/// <param name="OfferAt">Where the middle of its offer stands, kept clear in the same way: a second tap on the piece
/// opens it again rather than buying.</param>
internal sealed record Furnishing(
    TypeObjectHouse Type, string Page, float X, float Y, Vector2 StarsAt, Vector2 OfferAt, int Price, int VideoStar = 0)
{
    public const int Stars = 3;

    /// <summary>From back to front. A level pays 100 to 500 coins, and the whole house costs about 17,000.</summary>
    public static readonly Furnishing[] All =
    [
        new(TypeObjectHouse.Window, "upper", 0, 455, new(0, 491), new(0, 664), 150, VideoStar: 1),
        new(TypeObjectHouse.Wardrobe, "upper", -380, 148, new(-400, 110), new(-365, 511), 200),
        new(TypeObjectHouse.Bed, "upper", -92, 130, new(-92, 105), new(-92, 350), 250, VideoStar: 2),
        new(TypeObjectHouse.Mirror, "upper", 180, 148, new(210, 135), new(365, 165), 100),
        new(TypeObjectHouse.Shelf, "upper", -405, -272, new(-405, -251), new(-365, -30), 150, VideoStar: 3),
        new(TypeObjectHouse.Tv, "upper", -120, -272, new(-120, -250), new(-115, -30), 300, VideoStar: 1),
        new(TypeObjectHouse.Yard, "lower", 254, -236, new(254, -225), new(254, -180), 450),
        new(TypeObjectHouse.Table, "lower", 20, -518, new(20, -525), new(35, -376), 100),
        new(TypeObjectHouse.Sofa, "lower", -305, -540, new(-305, -530), new(-365, -552), 200, VideoStar: 2),
        new(TypeObjectHouse.Girl, "lower", 320, -640, new(320, -662), new(365, -590), 350, VideoStar: 1),
        new(TypeObjectHouse.Table_Dinning, "lower", -10, -790, new(-10, -812), new(-10, -786), 200),
    ];

    public DataHouseItem Data => new()
    {
        idObject = (int)Type,
        maxStar = Stars,
        dataUnlocks = [.. Enumerable.Range(0, Stars + 1).Select(stars => new DataUnlock
        {
            ImageObject = Art.Get(Look(stars)),
            TypeUnlock = stars == 0 ? TypeUnlockObject.NONE : stars == VideoStar ? TypeUnlockObject.VIDEO : TypeUnlockObject.COIN,
            numberCoinUnlock = stars == 0 ? 0 : Price << (stars - 1),
        })],
    };

    public string Look(int stars) => $"scenery/house_{Page}/{Type.ToString().ToLowerInvariant()}_{stars}";
}

namespace Pitch.Content;

/// <summary>Where a piece of the house stands, and what its stars cost.</summary>
/// <param name="Page">The scenery set that holds its four looks.</param>
/// <param name="Price">Of the first star; each further one costs double the last.</param>
/// <param name="VideoStar">The star that a video can pay for, or 0.</param>
internal sealed record Furnishing(TypeObjectHouse Type, string Page, float X, float Y, int Price, int VideoStar = 0)
{
    public const int Stars = 3;

    /// <summary>From back to front. A level pays 100 to 500 coins, and the whole house costs about 17,000.</summary>
    public static readonly Furnishing[] All =
    [
        new(TypeObjectHouse.Window, "upper", 0, 440, 150, VideoStar: 1),
        new(TypeObjectHouse.Wardrobe, "upper", -380, 148, 200),
        new(TypeObjectHouse.Bed, "upper", -92, 130, 250, VideoStar: 2),
        new(TypeObjectHouse.Mirror, "upper", 200, 148, 100),
        new(TypeObjectHouse.Shelf, "upper", -405, -272, 150, VideoStar: 3),
        new(TypeObjectHouse.Tv, "upper", -120, -272, 300, VideoStar: 1),
        new(TypeObjectHouse.Yard, "lower", 290, -236, 450),
        new(TypeObjectHouse.Table, "lower", 20, -518, 100),
        new(TypeObjectHouse.Sofa, "lower", -305, -540, 200, VideoStar: 2),
        new(TypeObjectHouse.Girl, "lower", 320, -640, 350, VideoStar: 1),
        new(TypeObjectHouse.Table_Dinning, "lower", -40, -790, 200),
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

namespace Pitch.Engine;

/// <summary>
/// The one search for where something placed over the picture may stand: a place where it, with air around it, hides
/// no <see cref="StaysInView"/> mark that is in sight, nor anything else that the asker names.
/// </summary>
public static class ClearPlace
{
    /// <summary>Screen units kept between what is placed and what it leaves in view, so that it never looks jammed against it.</summary>
    public const float Air = 16;

    // Gathered afresh at each search, by index, as an enumerator of the list's interface would be allocated each time.
    private static readonly PerRun<List<Rect>> Marks = new(() => []);

    /// <summary>The rectangle of the screen that a thing of a size at a place keeps for itself: the thing and its air.</summary>
    public static Rect Kept(Vector2 place, Vector2 size) => Rect.Around(place, size + new Vector2(2 * Air));

    /// <summary>The first of the places, best first, that is clear; null where every one of them hides something.</summary>
    /// <param name="isTaken">What else a kept rectangle must not touch, or null for the marks alone.</param>
    /// <param name="own">The thing's own mark, where it is one itself: it goes with the thing, so never stands in its way.</param>
    public static Vector2? First(ReadOnlySpan<Vector2> places, Vector2 size, Func<Rect, bool>? isTaken = null, StaysInView? own = null)
    {
        Gather(own);
        foreach (var place in places)
        {
            var kept = Kept(place, size);
            if (FirstMarkUnder(kept) == null && isTaken?.Invoke(kept) != true)
                return place;
        }
        return null;
    }

    /// <summary>Whether a thing of a size at a place is clear.</summary>
    public static bool IsClear(Vector2 place, Vector2 size, Func<Rect, bool>? isTaken = null) =>
        First([place], size, isTaken) != null;

    /// <summary>Where the first mark in sight that a thing of a size at a place would hide is drawn; null where it hides none.</summary>
    public static Rect? Hidden(Vector2 place, Vector2 size)
    {
        Gather(own: null);
        return FirstMarkUnder(Kept(place, size));
    }

    private static void Gather(StaysInView? own)
    {
        var marks = Marks.Value;
        marks.Clear();
        var all = StaysInView.All;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] != own && all[i].Area is { } area)
                marks.Add(area);
        }
    }

    private static Rect? FirstMarkUnder(Rect kept)
    {
        var marks = Marks.Value;
        for (int i = 0; i < marks.Count; i++)
        {
            if (marks[i].Overlaps(kept))
                return marks[i];
        }
        return null;
    }
}

namespace Pitch.Content;

/// <summary>The strokes that pieces are drawn with. Names are those below "pieces/".</summary>
internal static class PieceArt
{
    public const int Behind = -1;

    /// <summary>The art reaches this far round the middle of its outline, which is where the collider ends.</summary>
    private static readonly Vector2 Margins = new(8 / Painter.ArtPerUnit);

    public static SpriteView Sprite(this Node parent, string name, Vector2 at = default) =>
        parent.AddChild(name, at.X, at.Y).Add(new SpriteView { Sprite = Art.Get($"pieces/{name}") });

    /// <summary>An outlined sprite that fits a collider of the given size.</summary>
    public static SpriteView Fitted(this Node parent, string name, Vector2 size, Vector2 at = default) =>
        parent.Sprite(name, at).Sized(size + Margins);

    /// <summary>A fitted sprite drawn lying down, and turned upright for a post, so that its grain runs along it.</summary>
    public static SpriteView Beam(this Node parent, string name, Vector2 size)
    {
        bool upright = size.Y > size.X;
        var view = parent.Fitted(name, upright ? new Vector2(size.Y, size.X) : size);
        view.Node.LocalRotation = upright ? 90 : 0;
        return view;
    }

    public static SpriteView Tiled(this Node parent, string name, Vector2 size)
    {
        var view = parent.Sprite(name).Sized(size);
        view.IsTiled = true;
        return view;
    }

    /// <summary>A pattern in an outlined frame; returns the pattern.</summary>
    public static SpriteView Framed(this Node parent, string pattern, Vector2 size)
    {
        var view = parent.Tiled(pattern, size - Margins / 4);
        parent.Fitted("frame", size);
        return view;
    }

    /// <summary>A sprite that runs from one point to another, behind the pieces.</summary>
    public static SpriteView Strip(this Node parent, string name, Vector2 from, Vector2 to)
    {
        var view = parent.Sprite(name, (from + to) / 2);
        view.Size = view.Size with { X = Vector2.Distance(from, to) };
        (view.IsTiled, view.Node.LocalRotation, view.Node.DrawOrder) = (true, (to - from).Degrees(), Behind);
        return view;
    }

    /// <summary>The dots that show where something will go.</summary>
    public static SpriteView Track(this Node parent, Vector2 from, Vector2 to) => parent.Strip("track", from, to);

    /// <summary>Two braced legs that spread downwards from a point.</summary>
    public static void Trestle(this Node parent, Vector2 top, float height)
    {
        const float Spread = 0.22f, RungSpacing = 0.8f;
        for (float drop = RungSpacing; drop < height; drop += RungSpacing)
            parent.Strip("trestle", OnLeg(-1, drop), OnLeg(1, drop));
        parent.Strip("trestle", top, OnLeg(-1, height));
        parent.Strip("trestle", top, OnLeg(1, height));

        Vector2 OnLeg(int side, float drop) => top + new Vector2(side * Spread, -1) * drop;
    }

    public static SpriteView Sized(this SpriteView view, Vector2 size)
    {
        view.Size = size;
        return view;
    }
}

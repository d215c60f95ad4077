namespace Pitch.Engine;

/// <summary>A picture in a slot, with its pivot on the bone or <see cref="Lift"/> above it.</summary>
public sealed record Attachment(Sprite Sprite)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>For art in full colour, in a slot whose other attachments are drawn pale to be tinted.</summary>
    public bool IgnoresTint { get; init; }

    public float Lift { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Makes it a limb: what lies between the sprite's top and bottom borders runs this far down the bone.</summary>
    public float? Length { get; init; }

    /// <summary>Where it is drawn, in its bone's space.</summary>
    internal Rect Area
    {
        get
        {
            if (Length is { } length)
                return new Rect(new(-Sprite.Size.X / 2, -length - Sprite.Slice.Bottom), new(Sprite.Size.X / 2, Sprite.Slice.Top));
            var area = new Rect(-Sprite.Pivot * Sprite.Size, (Vector2.One - Sprite.Pivot) * Sprite.Size);
            return area.Bounds(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(0, Lift));
        }
    }

    internal void Paint(Painter painter, Color tint)
    {
        if (Length is not { } length)
        {
            painter.Draw(Sprite, Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(0, Lift), Color * tint);
            return;
        }
        float half = Sprite.Size.X / 2;
        ReadOnlySpan<float> edges = [-length - Sprite.Slice.Bottom, -length, 0, Sprite.Slice.Top];
        ReadOnlySpan<float> cuts = [0, Sprite.Slice.Bottom / Sprite.Size.Y, 1 - Sprite.Slice.Top / Sprite.Size.Y, 1];
        for (int i = 1; i < edges.Length; i++)
        {
            var area = new Rect(new(-half, edges[i - 1]), new(half, edges[i]));
            painter.Draw(Sprite, area, new Rect(new(0, cuts[i - 1]), new(1, cuts[i])), Color * tint);
        }
    }
}

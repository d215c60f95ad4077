namespace Pitch.Engine;

/// <summary>What a visual draws with. Shapes are given in the space of <see cref="Transform"/>.</summary>
public sealed class Painter
{
    /// <summary>Art units to one world unit.</summary>
    public const float ArtPerUnit = 128;

    private static readonly Rect WholeSprite = new(Vector2.Zero, Vector2.One);

    // An eighth of the screen: fewer pixels than that are not worth a draw call of their own without blending.
    private static readonly float SmallestSolidFill = Display.Width * Display.Height / 8f;

    private readonly DrawList list;

    internal Painter(DrawList list) => this.list = list;

    /// <summary>To the screen, at first from the visual's node. A visual may change it: it is set anew for the next.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>To the screen from the world, at the visual's depth: for what stays behind when its node moves on.</summary>
    public Matrix3x2 WorldTransform { get; private set; }

    /// <summary>Adds light instead of covering; it costs no extra draw call.</summary>
    public bool IsAdditive { get; set; }

    internal float Opacity { get; private set; }

    internal Rect Clip { get; set; }

    /// <summary>Draws a sprite with its pivot on the origin of <paramref name="place"/>, one art unit to the unit.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 place, Color color)
    {
        var area = new Rect(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size);
        Draw(sprite, area, WholeSprite, place * Transform, color);
    }

    /// <summary>Stretches part of a sprite (0 to 1 from its bottom left) over an area.</summary>
    public void Draw(Sprite sprite, Rect area, Rect part, Color color) => Draw(sprite, area, part, Transform, color);

    /// <summary>Draws part of a sprite on any four corners, anticlockwise from its bottom left, shaded left to right.</summary>
    public void Draw(Sprite sprite, ReadOnlySpan<Vector2> corners, Rect part, Color left, Color right) =>
        Emit(sprite, corners, part, Transform, left, right);

    /// <summary>Draws a triangle of a sprite, each corner with its own point of it (0 to 1 from its bottom left).</summary>
    public void Draw(Sprite sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> points, Color color)
    {
        Vector2 origin = new(sprite.UvTopLeft.X, sprite.UvBottomRight.Y);
        Vector2 span = new Vector2(sprite.UvBottomRight.X, sprite.UvTopLeft.Y) - origin;
        ReadOnlySpan<Vector2> uvs = [origin + points[0] * span, origin + points[1] * span, origin + points[2] * span];
        Emit(sprite.Page, [corners[0], corners[1], corners[2], corners[2]], [uvs[0], uvs[1], uvs[2], uvs[2]], Transform, color, color, isSolid: false);
    }

    internal void Begin(in Matrix3x2 nodeToWorld, in Matrix3x2 worldToScreen, float opacity) =>
        (Transform, WorldTransform, Opacity, IsAdditive) = (nodeToWorld * worldToScreen, worldToScreen, opacity, false);

    private void Draw(Sprite sprite, Rect area, Rect part, in Matrix3x2 toScreen, Color color)
    {
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        Emit(sprite, corners, part, toScreen, color, color);
    }

    private void Emit(Sprite sprite, ReadOnlySpan<Vector2> corners, Rect part, in Matrix3x2 toScreen, Color left, Color right)
    {
        // Of the part's height, from its bottom; a part turned upside down is solid only where the whole sprite is.
        float solidShare = part.Max.Y > part.Min.Y
            ? (Math.Min(sprite.SolidBelow, part.Max.Y) - part.Min.Y) / (part.Max.Y - part.Min.Y)
            : sprite.SolidBelow == 1 ? 1 : 0;
        bool isSeeThrough = IsAdditive || Math.Min(left.A, right.A) * Opacity < 1;
        if (solidShare >= 1 || solidShare <= 0 || isSeeThrough || !IsParallelogram(corners))
        {
            Emit(sprite, corners, part, toScreen, left, right, isSolid: solidShare >= 1);
            return;
        }

        // Its solid bottom is drawn without blending, when that saves filling enough pixels to be worth a draw call.
        Vector2 splitLeft = Vector2.Lerp(corners[0], corners[3], solidShare), splitRight = Vector2.Lerp(corners[1], corners[2], solidShare);
        if (!IsWorthDrawingAlone(corners[0], corners[1], splitRight, splitLeft, toScreen))
        {
            Emit(sprite, corners, part, toScreen, left, right, isSolid: false);
            return;
        }
        float splitY = part.Min.Y + solidShare * (part.Max.Y - part.Min.Y);
        Emit(sprite, [corners[0], corners[1], splitRight, splitLeft], part with { Max = new(part.Max.X, splitY) }, toScreen, left, right, isSolid: true);
        Emit(sprite, [splitLeft, splitRight, corners[2], corners[3]], part with { Min = new(part.Min.X, splitY) }, toScreen, left, right, isSolid: false);
    }

    private void Emit(Sprite sprite, ReadOnlySpan<Vector2> corners, Rect part, in Matrix3x2 toScreen, Color left, Color right, bool isSolid)
    {
        Vector2 origin = new(sprite.UvTopLeft.X, sprite.UvBottomRight.Y);
        Vector2 span = new Vector2(sprite.UvBottomRight.X, sprite.UvTopLeft.Y) - origin;
        Vector2 from = origin + part.Min * span, to = origin + part.Max * span;
        Emit(sprite.Page, corners, [from, new(to.X, from.Y), to, new(from.X, to.Y)], toScreen, left, right, isSolid);
    }

    private bool IsWorthDrawingAlone(Vector2 a, Vector2 b, Vector2 c, Vector2 d, in Matrix3x2 toScreen)
    {
        (a, b, c, d) = (Vector2.Transform(a, toScreen), Vector2.Transform(b, toScreen), Vector2.Transform(c, toScreen), Vector2.Transform(d, toScreen));
        return FillsAtLeast(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)), SmallestSolidFill);
    }

    // Measured on the bounds inside the clip, which is enough to tell a backdrop from a button.
    private bool FillsAtLeast(Vector2 min, Vector2 max, float area)
    {
        var size = Vector2.Min(max, Clip.Max) - Vector2.Max(min, Clip.Min);
        return size.X > 0 && size.Y > 0 && size.X * size.Y >= area;
    }

    // Split at the same share of both sides, such a quad's two halves map the sprite exactly as the whole did.
    private static bool IsParallelogram(ReadOnlySpan<Vector2> corners)
    {
        Vector2 gap = corners[0] + corners[2] - corners[1] - corners[3];
        return gap.LengthSquared() <= 1e-6f * (corners[2] - corners[0]).LengthSquared();
    }

    private void Emit(
        TexturePage page, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, in Matrix3x2 toScreen, Color left, Color right, bool isSolid)
    {
        Vector2 a = Vector2.Transform(corners[0], toScreen), b = Vector2.Transform(corners[1], toScreen);
        Vector2 c = Vector2.Transform(corners[2], toScreen), d = Vector2.Transform(corners[3], toScreen);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        if (max.X <= Clip.Min.X || min.X >= Clip.Max.X || max.Y <= Clip.Min.Y || min.Y >= Clip.Max.Y)
            return;
        uint leftColor = Pack(left), rightColor = left == right ? leftColor : Pack(right);
        if ((leftColor | rightColor) == 0)
            return;

        bool isOpaque = isSolid && (leftColor & rightColor) >> 24 == byte.MaxValue;

        // Nothing drawn so far shows through an opaque quad over the whole screen, so filling it would be wasted.
        if (isOpaque && Clip == Display.Bounds && Covers([a, b, c, d], Clip))
            list.Clear();

        var quad = list.AddQuad(page, Clip, isOpaque && FillsAtLeast(min, max, SmallestSolidFill));
        quad[0] = new Vertex(a, leftColor, uvs[0]);
        quad[1] = new Vertex(b, rightColor, uvs[1]);
        quad[2] = new Vertex(c, rightColor, uvs[2]);
        quad[3] = new Vertex(d, leftColor, uvs[3]);
    }

    // Each corner of the area lies on the inner side of every edge, whichever way round the quad goes.
    private static bool Covers(ReadOnlySpan<Vector2> quad, Rect area)
    {
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        float turn = Vector2.Cross(quad[1] - quad[0], quad[2] - quad[1]);
        if (turn == 0)
            return false;
        for (int edge = 0; edge < quad.Length; edge++)
        {
            Vector2 from = quad[edge], along = quad[(edge + 1) % quad.Length] - from;
            foreach (var corner in corners)
            {
                if (Vector2.Cross(along, corner - from) * turn < 0)
                    return false;
            }
        }
        return true;
    }

    private uint Pack(Color color)
    {
        float alpha = Maths.Clamp01(color.A * Opacity);
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, IsAdditive ? 0 : 1), Vector4.Zero, Vector4.One);
        var bytes = straight * (alpha * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

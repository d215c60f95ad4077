using System.Runtime.InteropServices;

namespace Pitch.Tests;

/// <summary>One picture of the running game, whose quads can be looked up by the sprite that they draw.</summary>
internal sealed class DrawnFrame
{
    private readonly DrawList list = new();

    public DrawnFrame() => list.Capture();

    /// <summary>The clip of every batch that is not the whole screen.</summary>
    public IEnumerable<Rect> Insets => list.Batches.ToArray().Select(batch => batch.Clip).Where(clip => clip != Display.Bounds).Distinct();

    /// <summary>The quads that draw some of a sprite, back to front, by their place in the list and their centres.</summary>
    public List<(int Index, Vector2 Centre)> QuadsOf(Sprite sprite, Rect? clip = null) =>
        AreasOf(sprite, clip).ConvertAll(quad => (quad.Index, quad.Area.Centre));

    /// <summary>The rectangles of the screen that the quads drawing some of a sprite cover, back to front.</summary>
    public List<(int Index, Rect Area)> AreasOf(Sprite sprite, Rect? clip = null)
    {
        List<(int, Rect)> found = [];
        foreach (var batch in list.Batches)
        {
            if (batch.Page != sprite.Page || (clip != null && batch.Clip != clip))
                continue;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = list.Vertices.AsSpan(quad * 4, 4);
                Vector2 uv = (corners[0].Uv + corners[2].Uv) / 2;
                if (new Rect(sprite.UvTopLeft, sprite.UvBottomRight).Contains(uv))
                    found.Add((quad, new Rect(Vector2.Min(corners[0].Position, corners[2].Position), Vector2.Max(corners[0].Position, corners[2].Position))));
            }
        }
        return found;
    }

    /// <summary>Where the quads that draw some of a sprite lie.</summary>
    public List<Rect> AreasOf(Sprite sprite)
    {
        List<Rect> found = [];
        foreach (var batch in list.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount && batch.Page == sprite.Page; quad++)
            {
                var corners = list.Vertices.AsSpan(quad * 4, 4);
                if (new Rect(sprite.UvTopLeft, sprite.UvBottomRight).Contains((corners[0].Uv + corners[2].Uv) / 2))
                    found.Add(new Rect(Vector2.Min(corners[0].Position, corners[2].Position), Vector2.Max(corners[0].Position, corners[2].Position)));
            }
        }
        return found;
    }

    /// <summary>The rectangle of the screen that a quad covers, by its place in the list.</summary>
    public Rect AreaOf(int quad)
    {
        var corners = list.Vertices.AsSpan(quad * 4, 4);
        return new Rect(Vector2.Min(corners[0].Position, corners[2].Position), Vector2.Max(corners[0].Position, corners[2].Position));
    }

    /// <summary>Where the pictures of every footballer in sight are drawn, one rectangle to a quad.</summary>
    public List<Rect> FigureAreas() =>
    [
        .. Scenes.FindActive<SkeletonView>()
            .SelectMany(view => view.Skeleton.Data.Slots.Select(slot => view.Skeleton.ShownIn(view.Skeleton.FindSlot(slot.Name)!)?.Sprite))
            .OfType<Sprite>().Distinct()
            .SelectMany(sprite => AreasOf(sprite, Display.Bounds)).Select(quad => quad.Area),
    ];

    /// <summary>
    /// Where a node and all below it are drawn now, one rectangle to a quad: the quads of the picture that go when the
    /// node is drawn clear, measured without running a frame.
    /// </summary>
    public static List<Rect> DrawnBy(Node node) => [.. QuadsDrawnBy(node).Select(quad => AreaOf(quad.Corners))];

    /// <summary>
    /// The squares of a grid over the screen, <paramref name="cell"/> units wide, whose centres a node draws now with
    /// pixels that are more solid than clear: its shape as the eye sees it, turned parts and all, but not the clear
    /// margins of its sprites.
    /// </summary>
    public static Silhouette SilhouetteOf(Node node, float cell = Silhouette.Cell)
    {
        HashSet<(int X, int Y)> cells = [];
        foreach (var (page, corners) in QuadsDrawnBy(node))
        {
            if ((corners[0].Color >> 24) < 128)
                continue;
            var pixels = PixelsOf(page);
            foreach (var (a, b, c) in (ValueTuple<Vertex, Vertex, Vertex>[])[(corners[0], corners[1], corners[2]), (corners[0], corners[2], corners[3])])
            {
                Vector2 across = b.Position - a.Position, down = c.Position - a.Position;
                float determinant = (across.X * down.Y) - (across.Y * down.X);
                if (MathF.Abs(determinant) < 1e-6f)
                    continue;
                Vector2 min = Vector2.Min(Vector2.Min(a.Position, b.Position), c.Position) / cell;
                Vector2 max = Vector2.Max(Vector2.Max(a.Position, b.Position), c.Position) / cell;
                for (int x = (int)MathF.Floor(min.X); x <= (int)MathF.Floor(max.X); x++)
                {
                    for (int y = (int)MathF.Floor(min.Y); y <= (int)MathF.Floor(max.Y); y++)
                    {
                        var at = (new Vector2(x + 0.5f, y + 0.5f) * cell) - a.Position;
                        float s = ((at.X * down.Y) - (at.Y * down.X)) / determinant, t = ((across.X * at.Y) - (across.Y * at.X)) / determinant;
                        if (s < 0 || t < 0 || s + t > 1)
                            continue;
                        var uv = a.Uv + (s * (b.Uv - a.Uv)) + (t * (c.Uv - a.Uv));
                        int column = Math.Clamp((int)(uv.X * page.Width), 0, page.Width - 1), row = Math.Clamp((int)(uv.Y * page.Height), 0, page.Height - 1);
                        if (pixels[(row * page.Width) + column].A >= 128)
                            cells.Add((x, y));
                    }
                }
            }
        }
        return new Silhouette(cells, cell);
    }

    private static readonly Dictionary<TexturePage, Pixel[]> PagePixels = [];

    private static Pixel[] PixelsOf(TexturePage page)
    {
        lock (PagePixels)
        {
            if (PagePixels.TryGetValue(page, out var known) && known.Length == page.Width * page.Height)
                return known;
            var pixels = new Pixel[page.Width * page.Height];
            using var stream = page.OpenPixels(level: 0);
            stream.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            return PagePixels[page] = pixels;
        }
    }

    private static List<Quad> QuadsDrawnBy(Node node)
    {
        var shown = new DrawnFrame().Quads();
        float opacity = node.Opacity;
        node.Opacity = 0;
        var left = new DrawnFrame().Quads();
        node.Opacity = opacity;
        foreach (var quad in left)
        {
            if (shown.TryGetValue(quad.Key, out int count))
                shown[quad.Key] = count - quad.Value;
        }
        return [.. shown.Where(quad => quad.Value > 0).Select(quad => quad.Key)];
    }

    /// <summary>The rectangle around all that a node draws now; null while it draws nothing.</summary>
    public static Rect? BoundsOf(Node node) =>
        DrawnBy(node).Aggregate((Rect?)null, (all, quad) => all?.Union(quad) ?? quad);

    private readonly record struct Quad(TexturePage Page, Vertex[] Corners)
    {
        public bool Equals(Quad other) => Page == other.Page && Corners.AsSpan().SequenceEqual(other.Corners);

        public override int GetHashCode() => HashCode.Combine(Page, Corners[0], Corners[2]);
    }

    private Dictionary<Quad, int> Quads()
    {
        Dictionary<Quad, int> quads = [];
        foreach (var batch in list.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var key = new Quad(batch.Page, list.Vertices.AsSpan(quad * 4, 4).ToArray());
                quads[key] = quads.GetValueOrDefault(key) + 1;
            }
        }
        return quads;
    }

    private static Rect AreaOf(ReadOnlySpan<Vertex> corners) =>
        new(Vector2.Min(corners[0].Position, corners[2].Position), Vector2.Max(corners[0].Position, corners[2].Position));

    public int QuadsIn(Rect clip) => list.Batches.ToArray().Where(batch => batch.Clip == clip).Sum(batch => batch.QuadCount);
}

/// <summary>What a node draws, as the squares of a grid over the screen that it covers.</summary>
internal sealed record Silhouette(HashSet<(int X, int Y)> Cells, float CellSize)
{
    public const float Cell = 4;

    public bool IsEmpty => Cells.Count == 0;

    public Rect Bounds => new(
        new Vector2(Cells.Min(cell => cell.X), Cells.Min(cell => cell.Y)) * CellSize,
        new Vector2(Cells.Max(cell => cell.X) + 1, Cells.Max(cell => cell.Y) + 1) * CellSize);

    /// <summary>The gap between the nearest drawn squares of the two, up to <paramref name="upTo"/> screen units.</summary>
    public float GapTo(Silhouette other, float upTo)
    {
        if (IsEmpty || other.IsEmpty || !Bounds.Inflated(new Vector2(upTo)).Overlaps(other.Bounds))
            return upTo;
        int reach = (int)MathF.Ceiling(upTo / CellSize);
        float nearest = upTo;
        foreach (var (x, y) in Cells)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                for (int dy = -reach; dy <= reach; dy++)
                {
                    float gap = MathF.Max(0, MathF.Sqrt((dx * dx) + (dy * dy)) - 1) * CellSize;
                    if (gap < nearest && other.Cells.Contains((x + dx, y + dy)))
                        nearest = gap;
                }
            }
        }
        return nearest;
    }
}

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
    public static List<Rect> DrawnBy(Node node)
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
        return [.. shown.Where(quad => quad.Value > 0).Select(quad => AreaOf(quad.Key.Corners.AsSpan()))];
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

namespace Kestrel.ZorbinVudeze;

/// <summary>A face or a flag: what the read-outs of an aim must leave in sight.</summary>
public sealed class Landmark : Component
{
    private static readonly PerRun<List<Landmark>> Shown = new(() => []);

    /// <summary>The figure whose head this is, or null for a flag.</summary>
    public SkeletonView? figure;

    /// <summary>The slots of the figure that make up his head.</summary>
    public string[] slots = [];

    /// <summary>The pictures of a flag, each on a node of its own.</summary>
    public Image[] pictures = [];

    /// <summary>Those on active nodes, in any scene.</summary>
    public static IReadOnlyList<Landmark> All => Shown.Value;

    /// <summary>On the screen as the camera sees it now, or null while nothing of it is drawn.</summary>
    public Rect? OnScreen(Camera camera)
    {
        if (figure != null)
            return figure.AreaOf(slots) is { } head ? camera.WorldToScreen(head, figure.Node.Depth) : null;
        Rect? area = null;
        foreach (var picture in pictures)
        {
            if (!picture.IsActive || picture.Sprite == null)
                continue;
            var drawn = camera.WorldToScreen(picture);
            area = area?.Union(drawn) ?? drawn;
        }
        return area;
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}

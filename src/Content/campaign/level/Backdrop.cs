namespace Pitch.Content;

/// <summary>
/// A level's sky, stands and ground. It is laid out for the nearest camera and scaled for a farther one, which fills any
/// picture and makes it seem far away.
/// </summary>
public sealed class Backdrop
{
    private const float FrontRow = 0.94f;
    private const float RowHeight = 0.345f;

    /// <summary>Rows of seats in each of <see cref="GameConfig.Themes"/>.</summary>
    private static readonly int[] Rows = [5, 2, 4, 3, 3];

    private static readonly (float X, float Y, float Scale)[] Clouds =
        [(2.2f, 7.3f, 0.5f), (-5, 6.2f, 0.42f), (-1.2f, 11.9f, 0.7f), (3.1f, 9.3f, 0.75f), (-2.6f, 8.4f, 0.95f)];

    private bool isCheering;

    public Backdrop(Node parent, int theme, float zoom)
    {
        string set = $"scenery/{GameConfig.Themes[theme]}";
        var root = parent.AddChild(new Node("Backdrop") { LocalScale = new Vector2(zoom), DrawOrder = WorldOrder.Backdrop });
        var sky = root.Prop($"{set}/sky");
        foreach (var (x, y, scale) in Clouds)
        {
            var cloud = root.Prop($"{set}/cloud", x, y).Node;
            cloud.LocalScale = new Vector2(scale);
            cloud.Add(new LoopSkyBackground { scrollSpeed = 0.2f * scale, boundX = 5.7f });
        }

        var stands = root.Prop($"{set}/stands");
        HideBehind(sky, stands);
        for (int row = Rows[theme] - 1; row >= 0; row--)
            AddFans(root.Prop($"{set}/crowd").Node, row);
        var pitch = root.Prop($"{set}/pitch");
        Pictures = root.Add(new DefaultBackground
        {
            skyRenderers = [sky],
            arrBg = [stands, pitch],
            platformRenderer = root.Prop($"{set}/ground"),
        });
    }

    public DefaultBackground Pictures { get; }

    public void Cheer() => isCheering = true;

    // The sky is the largest picture of a level, and the software drivers that many players have are slowed most by
    // filling pixels: where the stands are opaque, the sky behind them is left out. Every sky has the same frame.
    private static void HideBehind(SpriteView sky, SpriteView front)
    {
        var (skyArt, frontArt) = (sky.Sprite!, front.Sprite!);
        float top = (1 - skyArt.Pivot.Y) * skyArt.Size.Y;
        float hiddenUpTo = (frontArt.SolidBelow - frontArt.Pivot.Y) * frontArt.Size.Y;
        sky.FillFrom = FillFrom.Top;
        sky.FillAmount = (top - hiddenUpTo) / skyArt.Size.Y;
    }

    // One strip of fans serves every row: shifted, mirrored and swaying to its own beat.
    private void AddFans(Node fans, int row)
    {
        var seat = new Vector2(float.SinPi(row * 0.83f) * 1.2f, FrontRow + row * RowHeight);
        fans.Yaw = row % 2 * 180;
        fans.Animate(time => fans.LocalPosition = seat + (isCheering
            ? new Vector2(0, 0.16f * Math.Abs(float.SinPi(time * 2.6f + row * 0.4f)))
            : 0.02f * Maths.Direction(time * 130 + row * 140)));
    }
}

/*
 * Hangs sprites, ground shadows and waving flags on a node, placed in that node's local space.
 * Shadow and FlagPole build on Prop, which adds one child node with one sprite. GoalTemplate and
 * KickerTemplate call FlagPole and pass the returned layers on to GoalFlag and PlayerFlag.
 */
namespace Pitch.Content;

/// <summary>Small things that stand in the world, each as a child of its parent.</summary>
public static class Props
{
    private const float PoleWidth = 0.22f;
    private static readonly Vector2 FlagSize = new(0.81f, 0.54f);

    public static SpriteView Prop(this Node parent, string sprite, float x = 0, float y = 0, int order = 0) =>
        parent.AddChild(new Node(sprite) { LocalPosition = new(x, y), DrawOrder = order })
            .Add(new SpriteView { Sprite = Art.Get(sprite) });

    public static Node Shadow(this Node parent, float width, float x = 0)
    {
        var shadow = parent.Prop("goal/shadow", x, 0, WorldOrder.Shadows);
        shadow.Size = new Vector2(width, 0.22f);
        return shadow.Node;
    }

    /// <summary>Plants a pole at a node. Returns the layers of its waving flag, which have no sprite yet.</summary>
    public static (Image Face, Image Shade, Image Outline) FlagPole(this Node foot, float height)
    {
        // The cloth turns about the pole's axis, because each layer hangs half a flag's width,
        // 0.405, to the side of this node.
        var cloth = foot.AddChild("Cloth", 0, height - 0.45f);
        // SinPi repeats every 2, so the range covers a whole cycle and neighbouring flags seldom
        // wave in step.
        float phase = Dice.Effects.Range(0, 2f);
        cloth.Animate(time =>
        {
            // Yaw stays between 2 and 30 degrees, so the cloth never swings past face-on.
            cloth.Yaw = 16 + 14 * float.SinPi(time * 1.3f + phase);
            cloth.LocalRotation = 3 * float.SinPi(time + phase);
        });
        var shade = Layer(-0.05f, 1, Palette.Ink.WithAlpha(0.25f));
        var outline = Layer(0, 1.04f, Palette.Ink);
        var face = Layer(0, 1, Color.White);
        foot.Prop("goal/flag_pole").Size = new Vector2(PoleWidth, height);
        foot.Add(new StaysInView { Pictures = [outline, shade, face] });
        return (face, shade, outline);

        SpriteView Layer(float y, float scale, Color tint) =>
            cloth.AddChild("Flag", FlagSize.X / 2, y).Add(new SpriteView { Size = FlagSize * scale, Color = tint });
    }
}

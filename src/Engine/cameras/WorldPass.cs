/*
 * Paint walks the scene trees depth first, gathers the visuals its camera sees with the state
 * inherited from their ancestors, then sorts and draws them. Both lists are scratch space kept
 * between calls and emptied at the end, because the keys hold indices into the entries.
 */
namespace Pitch.Engine;

/// <summary>Draws what one camera sees, by draw order and then by place in the scene.</summary>
internal sealed class WorldPass
{
    private readonly List<Entry> entries = [];
    private readonly List<long> order = [];

    public void Paint(Painter painter, Camera camera, Rect area, float opacity)
    {
        // What says nothing is seen by every camera.
        var top = new Inherited(Matrix3x2.Identity, 0, opacity, 0, Views.Both);
        // The extra last turn takes the kept scene, so its visuals cover others of equal draw
        // order.
        for (int i = 0; i <= Scenes.Loaded.Count; i++)
        {
            foreach (var root in (i < Scenes.Loaded.Count ? Scenes.Loaded[i] : Scenes.Kept).Roots)
                Collect(root, top, camera.Sees);
        }
        order.Sort();

        var shaken = new Rect(area.Min + camera.Shake, area.Max + camera.Shake);
        // NaN equals no depth, so the first entry gets its projection computed.
        float depth = float.NaN;
        Matrix3x2 projection = default;
        foreach (long key in order)
        {
            var (visual, state) = entries[(int)(key & uint.MaxValue)];
            if (state.Depth != depth)
                (depth, projection) = (state.Depth, camera.Projection(shaken, state.Depth));
            visual.PaintAt(painter, state.ToWorld, projection, state.Opacity);
        }
        entries.Clear();
        order.Clear();
    }

    private void Collect(Node node, in Inherited above, Views sees)
    {
        if (!node.IsActive || node.Opacity <= 0)
            return;
        var state = new Inherited(
            node.LocalMatrix * above.ToWorld,
            above.Depth + node.LocalDepth,
            above.Opacity * node.Opacity,
            above.Order + node.DrawOrder,
            node.Views ?? above.Views);
        foreach (var component in node.ComponentSpan)
        {
            // Ends the whole branch, children included; DrawList paints canvases separately.
            if (component is Canvas)
                return;
            if (component is Visual { IsActive: true } visual && (state.Views & sees) != 0)
            {
                // Draw order fills the high half and the index the low half, so ties keep scene
                // order. Adding keeps negative orders right: order -1 with index 3 sorts below
                // order 0 and still masks back to 3.
                order.Add(((long)state.Order << 32) + entries.Count);
                entries.Add(new Entry(visual, state));
            }
        }
        foreach (var child in node.ChildSpan)
            Collect(child, state, sees);
    }

    private readonly record struct Inherited(Matrix3x2 ToWorld, float Depth, float Opacity, int Order, Views Views);

    private readonly record struct Entry(Visual Visual, Inherited State);
}

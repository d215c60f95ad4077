/*
 * Captures the running game's draw list and adds up the area of its quads inside their clip
 * rectangles, so pixels covered twice count twice.
 */
namespace Pitch.Playtest;

/// <summary>What drawing a frame asks of the graphics driver. Overdraw counts the screens' worth of pixels filled.</summary>
internal readonly record struct FrameCost(int DrawCalls, int Quads, float Overdraw)
{
    public static FrameCost OfRunningGame()
    {
        var list = new DrawList();
        list.Capture();
        float area = 0;
        foreach (var batch in list.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                Vector2 Corner(int i) => Vector2.Clamp(list.Vertices[quad * 4 + i].Position, batch.Clip.Min, batch.Clip.Max);
                // Half the cross product of the diagonals is the area. A quad 4 by 2 has diagonals
                // (4, 2) and (-4, 2), so 16 / 2 = 8. One wholly outside the clip collapses to
                // nothing.
                area += Math.Abs(Vector2.Cross(Corner(2) - Corner(0), Corner(3) - Corner(1))) / 2;
            }
        }
        return new FrameCost(list.Batches.Length, list.QuadCount, area / (Display.Width * Display.Height));
    }

    public override string ToString() => $"{DrawCalls,3} draw calls {Quads,5} quads {Overdraw,5:F1} screens filled";
}

using nkast.Aether.Physics2D.Common.PolygonManipulation;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Pitch.Engine;

/// <summary>Finds the closed outlines of the opaque parts of a texture.</summary>
internal static class OutlineTracer
{
    /// <summary>Pixels to a side of the cells that are sampled.</summary>
    private const int CellPixels = 3;

    /// <summary>Cells by which a straightened outline may miss the traced one.</summary>
    private const float Tolerance = 1;

    private const byte HalfOpaque = 128;

    public static List<Vector2[]> Trace(PixelTexture texture, Vector2 size)
    {
        int columns = texture.Width / CellPixels, rows = texture.Height / CellPixels;
        Vector2 cell = size / new Vector2(columns, rows);
        var isBottomTraced = new bool[columns, rows];
        List<Vector2[]> loops = [];
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                if (isBottomTraced[x, y] || !IsSolid(x, y) || IsSolid(x, y - 1))
                    continue;
                var corners = SimplifyTools.DouglasPeuckerSimplify(WalkRound(x, y), Tolerance);
                // The walk ends where it began.
                if (corners.Count > 3)
                    loops.Add([.. corners.SkipLast(1).Select(corner => corner.ToEngine() * cell - size / 2)]);
            }
        }
        return loops;

        bool IsSolid(int x, int y) =>
            x >= 0 && y >= 0 && x < columns && y < rows
            && texture.GetPixel(x * CellPixels + CellPixels / 2, y * CellPixels + CellPixels / 2).A >= HalfOpaque;

        // Goes along the cells' edges from a cell's bottom-left corner, with the solid side on the left.
        Vertices WalkRound(int startX, int startY)
        {
            var corners = new Vertices { new(startX, startY) };
            (int x, int y, int dx, int dy) = (startX, startY, 1, 0);
            do
            {
                if (dx == 1)
                    isBottomTraced[x, y] = true;
                (x, y) = (x + dx, y + dy);
                bool isLeftSolid = IsSolid(x + (dx - dy - 1) / 2, y + (dy + dx - 1) / 2);
                bool isRightSolid = IsSolid(x + (dx + dy - 1) / 2, y + (dy - dx - 1) / 2);
                if (isLeftSolid && !isRightSolid)
                    continue;
                (dx, dy) = isLeftSolid ? (dy, -dx) : (-dy, dx);
                corners.Add(new(x, y));
            }
            while ((x, y, dx) != (startX, startY, 1));
            return corners;
        }
    }
}

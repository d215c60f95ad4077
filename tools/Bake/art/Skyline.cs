namespace Pitch.Bake;

/// <summary>Packs cells into a page by dropping each where it comes to rest soonest. Sizes are multiples of the grid.</summary>
internal sealed class Skyline(int width, int grid)
{
    private readonly int[] columns = new int[width / grid];

    public int Height => columns.Max();

    public Cell Place(int cellWidth, int cellHeight)
    {
        int span = cellWidth / grid;
        var best = (Column: 0, Y: int.MaxValue);
        for (int column = 0; column + span <= columns.Length; column++)
        {
            if (column > 0 && columns[column] == columns[column - 1])
                continue;
            int y = 0;
            foreach (int filled in columns.AsSpan(column, span))
                y = Math.Max(y, filled);
            if (y < best.Y)
                best = (column, y);
        }
        columns.AsSpan(best.Column, span).Fill(best.Y + cellHeight);
        return new Cell(best.Column * grid, best.Y, cellWidth, cellHeight);
    }
}

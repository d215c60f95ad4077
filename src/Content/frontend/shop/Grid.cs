/*
 * Lays its node's children out afresh on every late update, so switching a child on or off closes
 * or opens the gap without a call, and a position set on a child elsewhere is overwritten.
 */
namespace Pitch.Content;

/// <summary>Keeps the children that are switched on in centred rows, from its node downwards.</summary>
internal sealed class Grid(int columns, float across, float down = 0) : Component
{
    protected override void OnLateUpdate()
    {
        var children = Node.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].IsOn ? 1 : 0;
        // Centres the fullest row: three children in four columns give 1, so they stand at -1, 0
        // and 1 times across. A shorter last row keeps these columns and starts at the left.
        float middle = (Math.Min(count, columns) - 1) / 2f;
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (!children[i].IsOn)
                continue;
            (int row, int column) = Math.DivRem(placed++, columns);
            children[i].LocalPosition = new Vector2((column - middle) * across, -row * down);
        }
    }
}

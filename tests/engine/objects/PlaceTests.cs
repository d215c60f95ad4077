namespace Pitch.Tests;

public class PlaceTests
{
    // A node's place in the world is kept between reads, so every kind of move above it must reach it.
    [Fact]
    public void A_node_follows_every_move_above_it_even_after_its_place_was_read()
    {
        using var box = new Sandbox();
        var top = box.Root.AddChild("Top", 1, 2);
        var middle = top.AddChild("Middle", 3, 0);
        var bottom = middle.AddChild("Bottom", 0, 1);
        var elsewhere = box.Root.AddChild("Elsewhere", -5, 5);
        Action<Node>[] moves =
        [
            node => node.LocalPosition += new Vector2(2, -1),
            node => node.LocalRotation += 30,
            node => node.LocalScale *= 2,
            node => node.Yaw = 180,
        ];

        foreach (var move in moves)
        {
            foreach (var mover in new[] { top, middle, bottom })
            {
                _ = bottom.WorldMatrix;
                move(mover);
                AssertPlaced(bottom);
            }
        }

        _ = bottom.WorldMatrix;
        middle.SetParent(elsewhere);
        elsewhere.LocalRotation = 45;
        AssertPlaced(bottom);

        // A destroyed node is out of its parent's list, but still works its place out from it.
        _ = bottom.WorldMatrix;
        middle.DestroyNow();
        elsewhere.LocalPosition = new Vector2(7, 7);
        AssertPlaced(bottom);
    }

    private static void AssertPlaced(Node node) => Assert.Equal(Afresh(node), node.WorldMatrix);

    private static Matrix3x2 Afresh(Node node) =>
        node.Parent == null ? node.LocalMatrix : node.LocalMatrix * Afresh(node.Parent);
}

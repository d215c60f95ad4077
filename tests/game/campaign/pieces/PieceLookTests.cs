/*
 * Checks that what is drawn for ramps, blocks, floaters, gates and hoists agrees with their
 * colliders and positions. Each test builds a level from JSON or loads one, finds views and
 * colliders in the scene and compares their geometry. The ramp test goes further and captures the
 * draw list, so it measures the quads really drawn, with the triangle helpers at the end of the
 * class. The gate and hoist tests let the game run first, because their pictures change as the
 * piece moves.
 */
using Pitch.Engine;

namespace Pitch.Tests;

public sealed class PieceLookTests
{
    [Theory]
    [InlineData("stadium", "slope", "[1.8, 1]", false)]
    [InlineData("seaside", "roof", "[2.25, 1.3]", true)]
    [InlineData("mountains", "slope", "[0.37, 0.9]", true)]
    [InlineData("canyon", "roof", "[5.8, 2.6]", false)]
    public void ARampsFaceCoversItsColliderExactlyWhateverItsSize(string theme, string look, string size, bool flip)
    {
        using var game = Play.Among($$"""
            { "piece": "ramp", "at": [0, 4], "size": {{size}}, "flip": {{(flip ? "true" : "false")}}, "look": "{{look}}" }
            """, theme);
        var ramp = Scenes.FindAll<PolygonCollider>().Single(collider => collider.Node.Name == nameof(RampPiece));
        // The collider's points go from local to world to screen space, so that they can be
        // compared with the captured vertices.
        var corners = ramp.Points.Select(point => Camera.Main!.WorldToScreen(ramp.Node.ToWorld(point))).ToArray();
        var face = Art.Get($"pieces/{theme}/{(look == "roof" ? "roof" : "ramp")}");

        var picture = new DrawList();
        picture.Capture();
        // Four vertices in a row make one quad. A quad belongs to the ramp's face if its four
        // texture coordinates lie inside the face's rectangle, which leaves out other pictures on
        // the page.
        var drawn = Enumerable.Range(0, picture.QuadCount).Select(quad => picture.Vertices.AsSpan(quad * 4, 4).ToArray())
            .Where(quad => quad.All(vertex => Within(vertex.Uv, face.UvTopLeft, face.UvBottomRight)))
            .ToList();

        Assert.NotEmpty(drawn);
        // Both checks are needed: vertices inside the triangle rule out spilling over the
        // collider, and the equal area below rules out gaps.
        Assert.All(drawn.SelectMany(quad => quad), vertex => Assert.True(Inside(corners, vertex.Position), $"{vertex.Position}"));
        // Each quad is measured as triangles 0-1-2 and 0-2-3. A quad with two corners in one place
        // still counts rightly, as one of the two is then zero.
        float area = drawn.Sum(quad => Area(quad[0].Position, quad[1].Position, quad[2].Position)
            + Area(quad[0].Position, quad[2].Position, quad[3].Position));
        Assert.Equal(Area(corners[0], corners[1], corners[2]), area, Area(corners[0], corners[1], corners[2]) * 1e-3f);
    }

    [Theory]
    [InlineData("stadium")]
    [InlineData("night")]
    [InlineData("seaside")]
    [InlineData("mountains")]
    [InlineData("canyon")]
    public void WallsAndFloatersAreDrawnInTheirThemesOwnStuffOverTheirColliders(string theme)
    {
        using var game = Play.Among("""
            { "piece": "block", "at": [-2, 1], "size": [1.2, 2] },
            { "piece": "block", "at": [0, 0.5], "size": [1.6, 1], "look": "stone" },
            { "piece": "floater", "at": [2, 3], "size": [1.8, 0.36] }
            """, theme);
        foreach (var (piece, look) in (ValueTuple<string, string>[])[("BlockPiece", "brick"), ("BlockPiece", "stone"), ("FloaterPiece", "floater")])
        {
            // Both blocks have a parent called BlockPiece, so the picture's name is what tells
            // brick from stone.
            var views = Scenes.FindAll<SpriteView>()
                .Where(view => view.Sprite?.Name == $"pieces/{theme}/{look}" && view.Node.Parent?.Name == piece).ToList();
            Assert.NotEmpty(views);
            var collider = views[0].Node.Parent!.Find<BoxCollider>()!;
            // One view of the collider's size is enough, as a piece may be drawn with several.
            Assert.Contains(views, view => Vector2.Distance(view.Size, collider.Size) < 0.1f);
        }
    }

    [Fact]
    public void AGateThatSinksIntoTheGroundShowsNothingBelowIt()
    {
        using var game = Play.InLevel(21, SourceTree.ReadLevel(21));
        var gate = Scenes.FindAll<CampaignDoor>().Single().Node;
        game.Throw(new(0.4f, 3.1f), new(6, 0));
        game.Wait(1.5f);

        Assert.True(gate.Position.Y < 0);
        // Fill amount times height is the part of a picture still showing, and at most 0.02 of it
        // may be left once the gate is down.
        Assert.All(gate.FindAllBelow<SpriteView>(), view => Assert.InRange(view.FillAmount * view.Size.Y, 0, 0.02f));
        var track = Scenes.FindAll<SpriteView>().Where(view => view.Sprite?.Name == "pieces/track").ToList();
        // The track's length is its X size although it is compared with a height, so half of it
        // below the centre is its lower end.
        Assert.All(track, dots => Assert.True(dots.Node.Position.Y - dots.Size.X / 2 > -0.01f));
    }

    [Fact]
    public void AHoistHangsOnARopeThatRunsToItsPulleyWhereverItsLiftIs()
    {
        using var game = Play.InLevel(20, SourceTree.ReadLevel(20));
        var rope = Scenes.FindAll<SpriteView>().Single(view => view.Sprite?.Name == "decor/rope");
        var hoist = rope.Node.Parent!.Get<SpriteView>();
        float lowest = float.MaxValue;
        // Samples the rope eight times, from 0 to 3.5 seconds, since the wait stands in the loop's
        // step.
        for (int step = 0; step < 8; step++, game.Wait(0.5f))
        {
            // Half the rope as a vector. At a rotation of 90 degrees it points straight up, so
            // adding it to the centre gives the top and subtracting it the bottom.
            Vector2 along = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(float.DegreesToRadians(rope.Node.Rotation))) * rope.Size.X / 2;
            Vector2 top = rope.Node.Position + along, bottom = rope.Node.Position - along;
            Assert.True(Vector2.Distance(new(-1.5f, 12.9f), top) < 0.01f, $"The rope ends at {top}.");
            Assert.True(Vector2.Distance(hoist.Node.ToWorld(new(0, hoist.Size.Y / 2)), bottom) < 0.01f, $"The rope starts at {bottom}.");
            lowest = Math.Min(lowest, bottom.Y);
        }
        // Without this the test would also pass on a lift that stays at the top, where the rope
        // need not change its length.
        Assert.True(lowest < 11, "The lift never came down.");
    }

    /// <summary>
    /// The slack of 0.00001 takes up rounding at the rectangle's edges.
    /// </summary>
    private static bool Within(Vector2 uv, Vector2 topLeft, Vector2 bottomRight) =>
        uv.X >= topLeft.X - 1e-5f && uv.X <= bottomRight.X + 1e-5f && uv.Y >= topLeft.Y - 1e-5f && uv.Y <= bottomRight.Y + 1e-5f;

    /// <summary>
    /// A point is inside if it lies on the same side of the three edges as the triangle's own turn.
    /// Multiplying by the triangle's signed area makes the order of corners irrelevant. As the
    /// tolerance also grows with that area, the slack comes to a signed area of 0.01 for each edge,
    /// whatever the ramp's size.
    /// </summary>
    private static bool Inside(Vector2[] triangle, Vector2 point)
    {
        float tolerance = 0.01f * MathF.Abs(Area(triangle[0], triangle[1], triangle[2]));
        return Enumerable.Range(0, 3).All(i => Signed(triangle[i], triangle[(i + 1) % 3], point)
            * Signed(triangle[0], triangle[1], triangle[2]) >= -tolerance);
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Signed(a, b, c));

    /// <summary>
    /// Half the cross product of two edges, so its sign tells the turn: (0,0), (1,0), (0,1) gives
    /// 0.5, and swapping the last two gives -0.5.
    /// </summary>
    private static float Signed(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
}

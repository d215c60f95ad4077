/*
 * Checks when a sprite whose lower part is opaque is drawn as two quads, the solid one without
 * blending. Each test puts a visual on a canvas in a Sandbox, runs one frame, and then captures a
 * DrawList to read its batches and vertices. The page is blank, so positions, page points and the
 * opaque flag are compared, never colours.
 */
namespace Pitch.Tests;

public sealed class SolidBottomTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// The second case is too small and the third is tinted half transparent; either is enough to
    /// keep the sprite in one blended quad.
    /// </summary>
    [Theory]
    [InlineData(1080, 960, 1f, true)]
    [InlineData(200, 100, 1f, false)]
    [InlineData(1080, 960, 0.5f, false)]
    public void A_large_sprite_with_a_solid_bottom_draws_that_part_alone_and_unblended(float width, float height, float alpha, bool isSplit)
    {
        var sprite = new Sprite
        {
            Name = "Stands",
            Size = new(width, height),
            Pivot = new(0.5f, 0.5f),
            Page = new BlankPage(),
            UvTopLeft = new(0.25f, 0.5f),
            UvBottomRight = new(0.75f, 1),
            SolidBelow = 0.6f,
        };
        var canvas = box.Root.AddChild("Canvas").Add(new Canvas()).Node;
        canvas.AddChild("Stands").Add(new Image { Sprite = sprite, Color = new Color(1, 1, 1, alpha) });
        box.Run(1);

        var picture = new DrawList();
        picture.Capture();
        // A quad is four vertices in a row, so quad i starts at vertex 4i.
        var quads = Enumerable.Range(0, picture.QuadCount).Select(i => picture.Vertices.AsSpan(i * 4, 4).ToArray()).ToList();
        if (!isSplit)
        {
            Assert.Single(quads);
            Assert.DoesNotContain(picture.Batches.ToArray(), batch => batch.IsOpaque);
            return;
        }

        // The solid part first, then the rest above it, and between them the whole sprite mapped as before.
        Assert.Equal([true, false], picture.Batches.ToArray().Select(batch => batch.IsOpaque));
        Assert.Equal(2, quads.Count);
        Assert.All(quads.SelectMany(quad => quad), corner =>
        {
            var onSprite = (corner.Position - new Vector2(-width / 2, -height / 2)) / new Vector2(width, height);
            // Positions grow upwards but page points grow downwards, hence the minus: the bottom
            // left corner maps to (0.25, 1) and the top right to (0.75, 0.5).
            var expected = new Vector2(0.25f + 0.5f * onSprite.X, 1 - 0.5f * onSprite.Y);
            Assert.True(Vector2.Distance(expected, corner.Uv) < 0.001f, $"{corner.Uv} for {expected}");
        });
        Assert.Equal(-height / 2, quads[0].Min(corner => corner.Position.Y), 2f);
        // For the height of 960 the seam lies at -480 + 576 = 96, and the next check has the upper
        // quad start there, leaving no gap.
        Assert.Equal(-height / 2 + 0.6f * height, quads[0].Max(corner => corner.Position.Y), 2f);
        Assert.Equal(quads[0].Max(corner => corner.Position.Y), quads[1].Min(corner => corner.Position.Y), 2f);
        Assert.Equal(height / 2, quads[1].Max(corner => corner.Position.Y), 2f);
    }

    [Fact]
    public void A_part_drawn_upside_down_is_blended_whole()
    {
        var sprite = new Sprite
        {
            Name = "Stands",
            Size = new(1080, 960),
            Pivot = new(0.5f, 0.5f),
            Page = new BlankPage(),
            UvTopLeft = Vector2.Zero,
            UvBottomRight = Vector2.One,
            SolidBelow = 0.6f,
        };
        var canvas = box.Root.AddChild("Canvas").Add(new Canvas()).Node;
        canvas.AddChild("Stands").Add(new UpsideDown(sprite));
        box.Run(1);

        var picture = new DrawList();
        picture.Capture();
        Assert.Equal(1, picture.QuadCount);
        Assert.False(picture.Batches[0].IsOpaque);
    }

    private sealed class UpsideDown(Sprite sprite) : Visual
    {
        /// <summary>
        /// The Y ends of the second rectangle are swapped, which turns the art over and puts its
        /// solid share at the top.
        /// </summary>
        protected override void Paint(Painter painter) =>
            painter.Draw(sprite, new Rect(new(-540, -480), new(540, 480)), new Rect(new(0, 1), new(1, 0)), Color.White);
    }

    private sealed class BlankPage() : TexturePage(4, 4, 1)
    {
        /// <summary>
        /// 4 by 4 texels of four bytes make 64. All are zero and so see-through, which shows that
        /// the split goes by SolidBelow and not by the pixels.
        /// </summary>
        public override Stream OpenPixels(int level) => new MemoryStream(new byte[64]);
    }
}

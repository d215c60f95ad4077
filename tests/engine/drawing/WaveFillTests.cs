/*
 * Checks an image filled from the bottom with a wavy edge, which is drawn as many narrow quads.
 * One frame is run in a Sandbox and captured, then the tops of the quads are compared with the
 * fill amount and every corner with its place on the art.
 */
namespace Pitch.Tests;

public sealed class WaveFillTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(0.66f, 0.4f)]
    public void A_wavy_fill_keeps_its_share_and_shows_each_strip_of_art_where_it_belongs(float share, float phase)
    {
        var page = new BlankPage();
        var sprite = new Sprite
        {
            Name = "Blob",
            Size = new(200, 100),
            Pivot = new(0.5f, 0.5f),
            Page = page,
            UvTopLeft = new(0.25f, 0.5f),
            UvBottomRight = new(0.75f, 1),
        };
        var canvas = box.Root.AddChild("Canvas").Add(new Canvas()).Node;
        canvas.AddChild("Blob").Add(new Image
        {
            Sprite = sprite,
            KeepsAspect = true,
            FillAmount = share,
            FillFrom = FillFrom.Bottom,
            FillWave = 8,
            FillWavePhase = phase,
        });
        box.Run(1);

        var picture = new DrawList();
        picture.Capture();
        var quads = Enumerable.Range(0, picture.QuadCount).Select(i => picture.Vertices.AsSpan(i * 4, 4).ToArray()).ToList();
        Assert.True(quads.Count > 10);
        var tops = quads.Select(quad => quad.Max(corner => corner.Position.Y)).ToList();
        Assert.True(tops.Max() - tops.Min() > 10, "the edge waves");
        // The wave must swing evenly about the plain fill line, which is -20 for a share of 0.3
        // and 16 for 0.66.
        Assert.Equal(-50 + 100 * share, tops.Average(), 2f);
        Assert.All(quads, quad => Assert.All(quad, corner =>
        {
            // The page point of a corner is the one its place on the sprite calls for, so no strip is squashed.
            var onSprite = (corner.Position - new Vector2(-100, -50)) / new Vector2(200, 100);
            // Worked out from the whole sprite and not from the quad: a strip that ends halfway up
            // must end at 0.75 on the page, where squashed art would already reach 0.5.
            var expected = new Vector2(0.25f + 0.5f * onSprite.X, 1 - 0.5f * onSprite.Y);
            Assert.True(Vector2.Distance(expected, corner.Uv) < 0.001f, $"{corner.Uv} for {expected}");
        }));
    }

    private sealed class BlankPage() : TexturePage(4, 4, 1)
    {
        public override Stream OpenPixels(int level) => new MemoryStream(new byte[64]);
    }
}

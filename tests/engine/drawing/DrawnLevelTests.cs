namespace Pitch.Tests;

public class DrawnLevelTests
{
    // The nearest of the page's levels to log2 of the texels a pixel spans, less the sharpness bias, as the graphics
    // library picks it: the sharper level up to 2^0.9 texels a pixel, the next up to 2^1.9, and never past the last.
    [Theory]
    [InlineData(0, 1f, 0f, 0)]
    [InlineData(0, 2f, 0f, 0)]
    [InlineData(0, 0.54f, 0f, 0)]
    [InlineData(0, 0.53f, 0f, 1)]
    [InlineData(0, 0.53f, 30f, 1)]
    [InlineData(0, 0.27f, 0f, 1)]
    [InlineData(0, 0.26f, 0f, 2)]
    [InlineData(0, 0.05f, 45f, 2)]
    [InlineData(1, 0.53f, 0f, 2)]
    [InlineData(1, 0.1f, 0f, 2)]
    public void A_quad_is_drawn_from_the_level_that_the_library_would_pick(int level, float scale, float degrees, int expected)
    {
        // A 512-texel square page, drawn in a window of one pixel to the unit, its level's texels at the given scale.
        var page = new SquarePage(512);
        float side = (512 >> level) * scale;
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        Vertex Corner(float x, float y) => new(Vector2.Transform(new Vector2(x, y) * side, turn), 0, new Vector2(x, 1 - y));

        Assert.Equal(expected, DrawnLevel.Of(page, level, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], pixelsPerUnit: 1));
    }

    [Fact]
    public void A_quad_of_no_area_is_drawn_from_the_sharpest_level()
    {
        Vertex point = new(Vector2.One, 0, Vector2.Zero);
        Assert.Equal(0, DrawnLevel.Of(new SquarePage(512), 0, [point, point, point, point], pixelsPerUnit: 1));
    }

    private sealed class SquarePage(int side) : TexturePage(side, side, 3)
    {
        public override Stream OpenPixels(int level) => Stream.Null;
    }
}

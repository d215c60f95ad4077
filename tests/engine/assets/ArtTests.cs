/*
 * Checks art from the sprite's name down to its pixels: lookup, pixel copies, reading levels
 * ahead, font glyphs and the solid share of scenery. The tests of reading ahead tell where pixels
 * came from by the type of stream that OpenPixels returns, a DeflateStream being one read from the
 * file. Opening a level can use up what was held for it, so the order of the OpenPixels calls is
 * part of what they test.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using Pitch.Engine;

namespace Pitch.Tests;

public class ArtTests
{
    private const string Icon = "scenery/icon/icon";

    [Theory]
    [InlineData("ui/nothing")]
    [InlineData("scenery/nowhere/sky")]
    public void An_unknown_sprite_is_named_in_the_error(string name) =>
        Assert.Contains(name, Assert.Throws<KeyNotFoundException>(() => Art.Get(name)).Message);

    [Fact]
    public void A_pixel_texture_is_an_upright_copy_that_leaves_the_art_alone()
    {
        var texture = new PixelTexture(Art.Get(Icon));
        Assert.Equal((128, 128), (texture.Width, texture.Height));
        Assert.Equal(default, texture.GetPixel(0, 0));
        var grass = new Pixel(0x3F, 0xB5, 0x2B, 255);
        Assert.Equal(grass, texture.GetPixel(80, 12));

        texture.SetPixel(80, 12, default);

        Assert.Equal(default, texture.GetPixel(80, 12));
        // The second texture is made after the first was written to, so pixels shared with the art
        // would show up here as a cleared one.
        Assert.Equal(grass, new PixelTexture(Art.Get(Icon)).GetPixel(80, 12));
    }

    [Fact]
    public void Pixels_read_ahead_are_those_on_disk_and_are_let_go_once_read_or_passed_over()
    {
        var page = Art.Get("ui/coin").Page;
        Assert.True(page.IsDrawnAtManySizes);
        // Read before any ReadAhead, so that these bytes come from the file and can serve as the
        // measure for the rest.
        byte[][] onDisk = [.. Enumerable.Range(0, page.Levels).Select(level => Bytes(page.OpenPixels(level)))];

        page.ReadAhead(1);
        var ahead = page.OpenPixels(2);
        // Opening level 2 passes over level 1, which was read ahead as well. Level 1 must then
        // come from the file again, since what was held for it has been let go.
        Assert.IsNotType<DeflateStream>(ahead);
        Assert.Equal(onDisk[2], Bytes(ahead));
        Assert.True(IsFromFile(page.OpenPixels(1)));

        page.ReadAhead(0);
        Assert.Equal(onDisk[0], Bytes(page.OpenPixels(0)));
        // The first opening used up the copy held for level 0, so the second goes back to the
        // file.
        Assert.True(IsFromFile(page.OpenPixels(0)));
        Assert.Equal(onDisk[1], Bytes(page.OpenPixels(1)));
        Assert.Equal(onDisk[2], Bytes(page.OpenPixels(2)));
    }

    [Fact]
    public void A_page_drawn_at_one_size_reads_ahead_only_that_size()
    {
        var page = Art.Get(Icon).Page;
        Assert.False(page.IsDrawnAtManySizes);

        page.ReadAhead(1);
        Assert.False(IsFromFile(page.OpenPixels(1)));
        Assert.True(IsFromFile(page.OpenPixels(2)));
    }

    [Fact]
    public void Glyphs_stand_on_the_baseline_and_grow_sharper_with_size()
    {
        Glyph small = Font.GlyphFor('H', 32), large = Font.GlyphFor('H', 150);
        Assert.True(large.Fill.PixelHeight > 2 * small.Fill.PixelHeight);
        // The pivot is the share of the glyph's height below the baseline, so a size of 0.8 with a
        // pivot of 0.1 stands 0.72 above it.
        Assert.Equal(Font.CapHeight, large.Fill.Size.Y * (1 - large.Fill.Pivot.Y), 0.04f);
        Assert.Equal(Font.CapHeight + 0.24f, large.Outline.Size.Y, 0.04f);
        Assert.True(Font.Kerning('A', 'V') < 0);
    }

    [Fact]
    public void Other_alphabets_have_glyphs_and_anything_else_one_visible_mark()
    {
        var mark = Font.GlyphFor('語', 40);
        // Half a surrogate pair gets the very same glyph object, which lets the last check tell a
        // real glyph from the mark by reference.
        Assert.Same(mark, Font.GlyphFor('\uD83D', 40));
        Assert.Contains(mark.Fill.Pixels.ToArray(), pixel => pixel.A > 0);
        Assert.All("ğİßΩжệ", c => Assert.NotSame(mark, Font.GlyphFor(c, 40)));
    }

    // What is drawn behind the solid share is left out, so a single see-through pixel there would show a hole.
    [Theory]
    [InlineData("stadium")]
    [InlineData("seaside")]
    [InlineData("night")]
    [InlineData("mountains")]
    [InlineData("canyon")]
    public void The_solid_share_of_a_picture_is_opaque_at_every_level_and_stops_where_it_turns_see_through(string theme)
    {
        var stands = Art.Get($"scenery/{theme}/stands");
        Assert.InRange(stands.SolidBelow, 0.2f, 0.99f);
        Assert.Equal(1, Art.Get($"scenery/{theme}/sky").SolidBelow);
        for (int level = 0; level < stands.Page.Levels; level++)
        {
            var rows = RowsOf(stands, level);
            // Rows run from the top down, so the solid ones are at the end. With a share of 0.6
            // and 101 rows, 60.6 rounds up to 61, and the last 62 rows must be opaque.
            int solid = (int)MathF.Ceiling(stands.SolidBelow * rows.Length);
            Assert.All(rows[^(solid + 1)..], row => Assert.All(row, pixel => Assert.Equal(255, pixel.A)));
            // One of the eight rows just above must have a see-through pixel, or the share would
            // be smaller than the art allows.
            if (level == 0)
                Assert.Contains(rows[^(solid + 9)..^(solid + 1)].SelectMany(row => row), pixel => pixel.A < 255);
        }
    }

    private static Pixel[][] RowsOf(Sprite sprite, int level)
    {
        int width = sprite.Page.Width >> level;
        // Rounding outwards takes in texels that the sprite covers only in part: an edge at 19.2
        // gives 19 on the left but 20 on the right.
        int left = (int)(sprite.UvTopLeft.X * width), right = (int)MathF.Ceiling(sprite.UvBottomRight.X * width);
        int top = (int)(sprite.UvTopLeft.Y * (sprite.Page.Height >> level));
        int bottom = (int)MathF.Ceiling(sprite.UvBottomRight.Y * (sprite.Page.Height >> level));
        var row = new Pixel[width];
        var rows = new List<Pixel[]>();
        using var page = sprite.Page.OpenPixels(level);
        // The stream only runs forward, so the rows above the sprite have to be read too, and are
        // then dropped.
        for (int y = 0; y < bottom; y++)
        {
            page.ReadExactly(MemoryMarshal.AsBytes(row.AsSpan()));
            // The range copies its part of the array, so the buffer can be filled again for the
            // next row.
            if (y >= top)
                rows.Add(row[left..right]);
        }
        return [.. rows];
    }

    /// <summary>
    /// Disposes the stream it is asked about, so each question needs a newly opened one.
    /// </summary>
    private static bool IsFromFile(Stream pixels)
    {
        using (pixels)
            return pixels is DeflateStream;
    }

    private static byte[] Bytes(Stream pixels)
    {
        using var copy = new MemoryStream();
        using (pixels)
            pixels.CopyTo(copy);
        return copy.ToArray();
    }
}

/*
 * Collects photographs of the running game and paints them into one captioned picture. Add takes
 * its photograph at once, so the game must already stand as it should appear. Save chooses the
 * columns, has the studio paint the cells through Draw and writes the result. The photographs live
 * on the studio's graphics device until Dispose, so a sheet must be disposed before its studio.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Playtest;

/// <summary>Small photographs side by side, each under its name.</summary>
internal sealed class ContactSheet(Studio studio) : IDisposable
{
    private const int Gap = 8;
    private const int CaptionHeight = 30;
    private const float CaptionSize = 20;
    private const int LeastColumns = 5;

    private static readonly Xna.Point PhotoSize = new(306, 544);
    private static readonly Xna.Point CellSize = PhotoSize + new Xna.Point(Gap, CaptionHeight);

    private readonly List<(string Name, Texture2D Photo)> photos = [];

    /// <summary>Adds the running game as it looks now.</summary>
    public void Add(string name) => photos.Add((name, studio.Photograph(PhotoSize)));

    public void Save(string path)
    {
        // With no photographs there would be no columns to divide by, so nothing is written.
        if (photos.Count == 0)
            return;
        // For n cells of 314 by 574, a square sheet has about the square root of n * 574 / 314
        // columns. Twenty photographs give 6.05, hence 7 columns and, rounded up, 3 rows; two
        // photographs get 2 columns, not 5.
        int columnsOfASquare = (int)Math.Ceiling(Math.Sqrt((double)photos.Count * CellSize.Y / CellSize.X));
        int columns = Math.Min(photos.Count, Math.Max(LeastColumns, columnsOfASquare));
        var cells = new Xna.Point(columns, (photos.Count + columns - 1) / columns);
        using var sheet = studio.Paint(cells * CellSize + new Xna.Point(Gap), () => Draw(columns));
        Studio.Save(sheet, path);
    }

    public void Dispose() => photos.ForEach(entry => entry.Photo.Dispose());

    private void Draw(int columns)
    {
        studio.Device.Clear(Xna.Color.Black);
        using var batch = new SpriteBatch(studio.Device);
        batch.Begin(samplerState: new SamplerState { Filter = TextureFilter.LinearMipPoint, MaxMipLevel = 1 });
        foreach (var (index, (name, photo)) in photos.Index())
        {
            // The caption stands in the strip above its photograph: the first photograph starts at
            // (8, 30) and its pen at (8, 22).
            var corner = new Xna.Point(index % columns, index / columns) * CellSize + new Xna.Point(Gap, CaptionHeight);
            batch.Draw(photo, corner.ToVector2(), Xna.Color.White);
            DrawCaption(batch, name, new Vector2(corner.X, corner.Y - Gap));
        }
        batch.End();
    }

    private void DrawCaption(SpriteBatch batch, string name, Vector2 pen)
    {
        foreach (char letter in name)
        {
            var (fill, _, advance) = Font.GlyphFor(letter, CaptionSize);
            var texture = studio.Renderer.Textures.Get(fill.Page, level: 1);
            var pageSize = new Vector2(texture.Width, texture.Height);
            // Both corners are rounded before they are subtracted, so that the rectangle covers
            // whole texels.
            Vector2 from = Vector2.Round(fill.UvTopLeft * pageSize), size = Vector2.Round(fill.UvBottomRight * pageSize) - from;
            // The pivot lands on the pen. Its Y counts up from the glyph's bottom while the
            // screen's counts down, hence 1 - Y.
            var topLeft = pen - new Vector2(fill.Pivot.X, 1 - fill.Pivot.Y) * fill.Size * CaptionSize;
            batch.Draw(texture, topLeft, new Xna.Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y), Xna.Color.White);
            pen.X += advance * CaptionSize;
        }
    }
}

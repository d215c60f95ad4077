/*
 * Fills the strips between the picture and the window's edges by stretching one dark texel, made
 * once per instance, in a single sprite batch.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Desktop;

/// <summary>Darkens what the picture leaves of a window whose shape is not the picture's.</summary>
internal sealed class LetterboxBars : IDisposable
{
    private readonly SpriteBatch batch;
    private readonly Texture2D ink;

    public LetterboxBars(GraphicsDevice device)
    {
        batch = new SpriteBatch(device);
        ink = new Texture2D(device, 1, 1);
        ink.SetData([new Xna.Color(0x10, 0x15, 0x28)]);
    }

    public void Draw(Letterbox box)
    {
        var (picture, window) = (box.Picture, box.Window);
        batch.Begin();
        // If the picture spans the full height, Top is 0 and Bottom is window.Y, so the last two
        // fills are empty.
        Fill(0, 0, picture.Left, window.Y);
        Fill(picture.Right, 0, window.X, window.Y);
        Fill(0, 0, window.X, picture.Top);
        Fill(0, picture.Bottom, window.X, window.Y);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        ink.Dispose();
    }

    /// <summary>
    /// Takes edges, not sizes; white keeps the texel's own colour.
    /// </summary>
    private void Fill(int left, int top, int right, int bottom) =>
        batch.Draw(ink, new Xna.Rectangle(left, top, right - left, bottom - top), Xna.Color.White);
}

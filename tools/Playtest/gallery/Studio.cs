/*
 * Lends out a graphics device and a renderer whose drawing ends up in textures. Paint is the core:
 * it points the device at a new texture, runs the drawing and hands the texture to the caller, who
 * must dispose it. Photograph does this with the running game, and Save writes a texture as a PNG.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Playtest;

/// <summary>The real renderer, drawing into pictures of any size instead of its window.</summary>
internal sealed class Studio : IDisposable
{
    public static readonly Xna.Point UsualSize = new(540, 960);

    private readonly PortraitWindow window = new(new Xna.Point(90, 160), waitsForRefresh: false);

    public Studio()
    {
        // The window sets up its graphics device in its first frame, and the renderer needs that
        // device.
        window.RunOneFrame();
        Renderer = new Renderer(Device);
    }

    public GraphicsDevice Device => window.GraphicsDevice;

    public Renderer Renderer { get; }

    public static void Save(Texture2D picture, string path)
    {
        using var file = File.Create(path);
        picture.SaveAsPng(file, picture.Width, picture.Height);
    }

    /// <summary>The running game as it looks now.</summary>
    public Texture2D Photograph(Xna.Point size) => Paint(size, () => Renderer.Draw(new Letterbox(size)));

    /// <summary>
    /// The drawing must not call Paint or Photograph itself, as the inner call would leave the
    /// device pointed at the window for the rest of the outer one.
    /// </summary>
    public Texture2D Paint(Xna.Point size, Action draw)
    {
        var picture = new RenderTarget2D(Device, size.X, size.Y);
        Device.SetRenderTarget(picture);
        draw();
        Device.SetRenderTarget(null);
        return picture;
    }

    public void Dispose()
    {
        // The renderer goes before the window that owns its device.
        Renderer.Dispose();
        window.Dispose();
    }
}

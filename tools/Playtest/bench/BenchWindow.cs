using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Playtest;

/// <summary>A window without a frame cap that shows either the game or the yardstick it is measured against.</summary>
internal sealed class BenchWindow : PortraitWindow
{
    private const int BareSprites = 300;
    private const int BareSpriteSide = 48;

    private readonly SpriteBatch batch;
    private readonly Texture2D square;
    private Renderer? renderer;
    private Action? draw;

    public BenchWindow() : base(Studio.UsualSize, waitsForRefresh: false)
    {
        RunOneFrame();
        batch = new SpriteBatch(GraphicsDevice);
        square = new Texture2D(GraphicsDevice, BareSpriteSide, BareSpriteSide);
        square.SetData(Enumerable.Repeat(Xna.Color.Coral * 0.5f, BareSpriteSide * BareSpriteSide).ToArray());
        ShowBare = Showing(DrawBare);
        ShowGame = Showing(() => (renderer ??= new Renderer(GraphicsDevice)).Draw(Letterbox));
    }

    /// <summary>Shows a frame of two full-screen translucent quads and 300 turned sprites, in one sprite batch.</summary>
    public Action ShowBare { get; }

    public Action ShowGame { get; }

    /// <summary>Of the last frame, as the graphics device counted them.</summary>
    public long DrawCalls { get; private set; }

    protected override void Draw(Xna.GameTime time)
    {
        long before = GraphicsDevice.Metrics.DrawCount;
        draw?.Invoke();
        DrawCalls = GraphicsDevice.Metrics.DrawCount - before;
    }

    private Action Showing(Action picture) => () =>
    {
        draw = picture;
        Tick();
    };

    private void DrawBare()
    {
        var screen = GraphicsDevice.Viewport.Bounds;
        GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(square, screen, Xna.Color.White);
        batch.Draw(square, screen, Xna.Color.White);
        for (int i = 0; i < BareSprites; i++)
        {
            var place = new Xna.Vector2(i * 37 % screen.Width, i * 91 % screen.Height);
            batch.Draw(square, place, null, Xna.Color.White, rotation: i, new Xna.Vector2(BareSpriteSide / 2), 1, default, 0);
        }
        batch.End();
    }
}

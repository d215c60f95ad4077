using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Desktop;

/// <summary>Draws the running game, one draw call to a batch of the engine's draw list.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    // Up to about half scale the half-size pages are as sharp, for a quarter of the memory.
    private const float LargestHalfSizeScale = 0.55f;

    // As many as 16-bit indices can reach.
    private const int QuadsPerCall = 8192;

    private static readonly short[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly DrawList list = new();
    private readonly short[] indices = QuadIndices();
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private LetterboxBars? bars;

    public PageTextures Textures { get; } = new(device);

    public void Draw(Letterbox box)
    {
        list.Capture();
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        // Most windows have the picture's shape, and never need the bars' sprite batch.
        if (box.Picture.Size != box.Window)
            (bars ??= new LetterboxBars(device)).Draw(box);

        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        effect.TransformMatrix = box.ScreenToPixels;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.Batches)
        {
            Textures.Bind(batch.Page, LevelFor(box));
            device.ScissorRectangle = box.ToPixels(batch.Clip);
            for (int done = 0; done < batch.QuadCount; done += QuadsPerCall)
                DrawQuads(batch.FirstQuad + done, Math.Min(QuadsPerCall, batch.QuadCount - done));
        }
        Textures.EndFrame();
    }

    public void Dispose()
    {
        Textures.Dispose();
        bars?.Dispose();
        clipping.Dispose();
        effect.Dispose();
    }

    /// <summary>The level of the pages that a window of this size draws from.</summary>
    public static int LevelFor(Letterbox box) => box.Scale <= LargestHalfSizeScale ? 1 : 0;

    private void DrawQuads(int first, int count) => device.DrawUserIndexedPrimitives(
        PrimitiveType.TriangleList, list.Vertices, first * 4, count * 4, indices, 0, count * 2, VertexLayout);

    private static short[] QuadIndices()
    {
        var all = new short[QuadsPerCall * QuadCorners.Length];
        for (int i = 0; i < all.Length; i++)
            all[i] = (short)(i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length]);
        return all;
    }
}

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
    // A batch split into more runs than this draws from the page's chain of levels instead.
    private readonly LevelRun[] runs = new LevelRun[4];
    private int runCount;
    private LetterboxBars? bars;

    public PageTextures Textures { get; } = new(device);

    public void Draw(Letterbox box)
    {
        list.Capture();
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        // Most windows have the picture's shape, and never need the bars' sprite batch.
        if (box.Picture.Size != box.Window)
            (bars ??= new LetterboxBars(device)).Draw(box);

        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        effect.TransformMatrix = box.ScreenToPixels;
        effect.CurrentTechnique.Passes[0].Apply();
        int level = LevelFor(box);
        foreach (var batch in list.Batches)
        {
            // An opaque quad's pixels are the same with or without blending, which a software driver fills far faster.
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.ScissorRectangle = box.ToPixels(batch.Clip);
            if (!Textures.IsChained(batch.Page) && (batch.Page.IsDrawnAtManySizes || !FindLevelRuns(batch, level, box.Scale)))
                Textures.Chain(batch.Page);
            if (Textures.IsChained(batch.Page))
            {
                Textures.Bind(batch.Page, level);
                DrawQuads(batch.FirstQuad, batch.QuadCount);
                continue;
            }
            for (int run = 0, first = batch.FirstQuad; run < runCount; first = runs[run++].End)
            {
                Textures.Bind(batch.Page, runs[run].Level);
                DrawQuads(first, runs[run].End - first);
            }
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

    private void DrawQuads(int first, int count)
    {
        for (int done = 0; done < count; done += QuadsPerCall)
        {
            int quads = Math.Min(QuadsPerCall, count - done);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, list.Vertices, (first + done) * 4, quads * 4, indices, 0, quads * 2, VertexLayout);
        }
    }

    /// <summary>
    /// Splits a batch into runs of quads that the driver would draw from the same level of the page, or answers false if
    /// that takes more runs than are worth their draw calls.
    /// </summary>
    private bool FindLevelRuns(Batch batch, int level, float pixelsPerUnit)
    {
        runCount = 0;
        for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
        {
            int drawn = DrawnLevel.Of(batch.Page, level, list.Vertices.AsSpan(quad * 4, 4), pixelsPerUnit);
            if (runCount > 0 && runs[runCount - 1].Level == drawn)
                runs[runCount - 1].End = quad + 1;
            else if (runCount == runs.Length)
                return false;
            else
                runs[runCount++] = new LevelRun(drawn, quad + 1);
        }
        return true;
    }

    private struct LevelRun(int level, int end)
    {
        public int Level = level;
        public int End = end;
    }

    private static short[] QuadIndices()
    {
        var all = new short[QuadsPerCall * QuadCorners.Length];
        for (int i = 0; i < all.Length; i++)
            all[i] = (short)(i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length]);
        return all;
    }
}

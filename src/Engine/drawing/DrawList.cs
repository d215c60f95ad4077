using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>One frame's picture as quads, back to front: all that a host needs in order to draw.</summary>
public sealed class DrawList
{
    private readonly List<Batch> batches = [];
    private readonly Painter painter;

    public DrawList() => painter = new Painter(this);

    public Color Background { get; private set; }

    /// <summary>Four to a quad, going round it; either way round, so do not cull.</summary>
    public Vertex[] Vertices { get; private set; } = new Vertex[4096];

    public int QuadCount { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the list by the picture of the running game.</summary>
    public void Capture()
    {
        Clear();
        Background = Camera.Main?.Background ?? Color.Black;
        painter.Clip = Display.Bounds;
        if (Camera.Main is { } camera && Runtime.Cover == null && !WorldMask.IsAnyActive)
            camera.Paint(painter, Display.Bounds);
        Canvas.PaintAll(painter);
    }

    /// <summary>Forgets the quads so far, for a picture that hides them all.</summary>
    internal void Clear()
    {
        batches.Clear();
        QuadCount = 0;
    }

    internal Span<Vertex> AddQuad(TexturePage page, Rect clip, bool isOpaque = false)
    {
        if (batches.Count > 0 && batches[^1].Page == page && batches[^1].Clip == clip && batches[^1].IsOpaque == isOpaque)
            batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + 1 };
        else
            batches.Add(new Batch(page, clip, QuadCount, 1, isOpaque));

        if (Vertices.Length == QuadCount * 4)
            Vertices = [.. Vertices, .. new Vertex[Vertices.Length]];
        return Vertices.AsSpan(QuadCount++ * 4, 4);
    }
}

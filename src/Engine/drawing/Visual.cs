namespace Pitch.Engine;

/// <summary>A component that draws: in screen units below a <see cref="Canvas"/>, in world units anywhere else.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected abstract void Paint(Painter painter);

    internal void PaintAt(Painter painter, in Matrix3x2 nodeToWorld, in Matrix3x2 worldToScreen, float opacity)
    {
        try
        {
            painter.Begin(nodeToWorld, worldToScreen, opacity);
            Paint(painter);
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
        }
    }
}

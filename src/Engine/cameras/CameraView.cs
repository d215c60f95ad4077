namespace Pitch.Engine;

/// <summary>Shows what a second camera sees in a rectangle of a screen, while that camera is switched on.</summary>
public sealed class CameraView : Visual
{
    public required Camera Camera { get; init; }

    public required Vector2 Size { get; init; }

    protected override void Paint(Painter painter)
    {
        if (!Camera.IsActive)
            return;
        Rect area = Rect.Around(Vector2.Zero, Size).Transformed(painter.Transform), outerClip = painter.Clip;
        painter.Clip = outerClip.Intersect(area);
        Camera.Paint(painter, area, painter.Opacity * Alpha);
        painter.Clip = outerClip;
    }
}

namespace Pitch.Engine;

/// <summary>The picture in screen units, whatever the window's size. The origin is its centre and y points up.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);
}

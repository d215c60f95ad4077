namespace Pitch.Desktop;

/// <summary>Where the picture sits in a window of any shape, and the way between pixels and screen units.</summary>
public readonly record struct Letterbox(Xna.Point Window)
{
    /// <summary>Pixels to one screen unit.</summary>
    public float Scale => Math.Min((float)Window.X / Display.Width, (float)Window.Y / Display.Height);

    public Xna.Rectangle Picture => ToPixels(Display.Bounds);

    public Xna.Matrix ScreenToPixels =>
        Xna.Matrix.CreateScale(Scale, -Scale, 1) * Xna.Matrix.CreateTranslation(Centre.X, Centre.Y, 0);

    private Vector2 Centre => new Vector2(Window.X, Window.Y) / 2;

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Centre) / new Vector2(Scale, -Scale);

    public Xna.Rectangle ToPixels(Rect area)
    {
        var pixels = area.Transformed(Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Centre));
        Vector2 min = Vector2.Round(pixels.Min), size = Vector2.Round(pixels.Max) - min;
        return new Xna.Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}

namespace Pitch.Engine;

/// <summary>A sprite's shape in one flat colour inside a rim of another, made from its pixels.</summary>
public static class Silhouette
{
    // Pixels more transparent than this lie outside the shape, for measuring how far in a pixel lies.
    private const float Inside = 0.5f;

    /// <summary>Draws at the sprite's size and pivot. A rim of 0 leaves the whole shape in the fill.</summary>
    public static Sprite Of(Sprite source, Color fill, Color rim, float rimArtUnits)
    {
        var texture = new PixelTexture(source);
        int width = texture.Width, height = texture.Height;
        float rimPixels = rimArtUnits * width / source.Size.X;
        int reach = (int)MathF.Ceiling(rimPixels) + 2;
        var alpha = new float[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                alpha[y * width + x] = texture.GetPixel(x, y).A / 255f;
        }

        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float shape = alpha[y * width + x];
                // Past the rim the fill fades in over a pixel, so the rim's inner edge is as smooth as its outer one.
                float filled = rimPixels <= 0 ? shape : Math.Min(shape, Maths.Clamp01(DepthOf(x, y) - rimPixels));
                texture.SetPixel(x, y, Mixed(fill, filled, rim, shape - filled));
            }
        }
        texture.Apply();
        return texture.Sprite;

        // How many pixels in from the shape's edge, which lies about half way to the nearest pixel outside it; up to a
        // little past the rim.
        float DepthOf(int x, int y)
        {
            float nearest = reach;
            for (int dy = -reach; dy <= reach; dy++)
            {
                for (int dx = -reach; dx <= reach; dx++)
                {
                    int nx = x + dx, ny = y + dy;
                    bool isOutside = nx < 0 || ny < 0 || nx >= width || ny >= height || alpha[ny * width + nx] < Inside;
                    if (isOutside)
                        nearest = Math.Min(nearest, MathF.Sqrt(dx * dx + dy * dy));
                }
            }
            return nearest - 0.5f;
        }
    }

    /// <summary>So much of one colour over so much of another, premultiplied.</summary>
    private static Pixel Mixed(Color a, float ofA, Color b, float ofB) =>
        new(Byte(a.R * ofA + b.R * ofB), Byte(a.G * ofA + b.G * ofB), Byte(a.B * ofA + b.B * ofB), Byte(ofA + ofB));

    private static byte Byte(float value) => (byte)MathF.Round(Maths.Clamp01(value) * 255);
}

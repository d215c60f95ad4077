/// <summary>A picture that round triggers cut holes into. Its collider follows every cut.</summary>
public sealed class TextureController : Component
{
    /// <summary>The picture that an editor may name; the cuts go into a copy of the sprite's own.</summary>
    public Sprite? srcTexture;

    private PixelTexture newTexture = null!;
    private SpriteView sr = null!;
    private OutlineCollider? outline;
    private float worldWidth;
    private float worldHeight;
    private int pixelWidth;
    private int pixelHeight;

    /// <summary>
    /// Clears a plus of five pixels around a world position: for pixel (10, 10), that one and its
    /// four direct neighbours.
    /// </summary>
    public void MakeDot(Vector2 position)
    {
        (int x, int y) = WorldToPixel(position);
        for (int step = -1; step <= 1; step++)
        {
            Clear(x + step, y);
            Clear(x, y + step);
        }
        Remake();
    }

    protected override void OnStart()
    {
        sr = Node.Get<SpriteView>();
        (worldWidth, worldHeight) = (sr.Size.X, sr.Size.Y);
        newTexture = new PixelTexture(sr.Sprite!);
        sr.Sprite = newTexture.Sprite;
        (pixelWidth, pixelHeight) = (newTexture.Width, newTexture.Height);
        Log.Info($"World: {worldWidth},{worldHeight} Pixel: {pixelWidth},{pixelHeight}");
        // Builds the first collider, from the uncut picture.
        Remake();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Only an object with a circle collider cuts; its centre and radius shape the hole.
        if (other.Node.Find<CircleCollider>() is not { } circle)
            return;
        (int cx, int cy) = WorldToPixel(circle.Centre);
        // The horizontal scale converts the radius for both axes. On a picture 100 pixels and 4
        // units wide, a radius of 0.5 gives 12.5, which rounds to 12.
        int r = Nearest(circle.Radius * pixelWidth / worldWidth);
        for (int i = 0; i < r; i++)
        {
            // Half the height of the column i pixels from the centre, by Pythagoras. With r = 5
            // and i = 3 it is 4, so j runs from -3 to 3 and clears 7 pixels in the columns on both
            // sides.
            int h = Nearest(MathF.Sqrt(r * r - i * i));
            for (int j = 1 - h; j < h; j++)
            {
                Clear(cx + i, cy + j);
                Clear(cx - i, cy + j);
            }
        }
        Remake();
    }

    /// <summary>
    /// Halves go to the even neighbour: 12.5 becomes 12 and 13.5 becomes 14.
    /// </summary>
    private static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// The node's position is the middle of the picture. At 100 pixels over 4 units, a point 1 unit
    /// to the right falls on column 50 + 25 = 75. The result may lie outside the picture, which
    /// Clear allows for.
    /// </summary>
    private (int X, int Y) WorldToPixel(Vector2 point)
    {
        Vector2 offset = point - Node.Position;
        return (Nearest(pixelWidth / 2f + offset.X * pixelWidth / worldWidth),
            Nearest(pixelHeight / 2f + offset.Y * pixelHeight / worldHeight));
    }

    // A hole may reach past the edge.
    private void Clear(int x, int y)
    {
        if (x >= 0 && y >= 0 && x < pixelWidth && y < pixelHeight)
            newTexture.SetPixel(x, y, default);
    }

    /// <summary>
    /// Called once after a whole batch of Clear calls, since it builds a new collider each time.
    /// The pixels are applied before the outline is made from them, and the old outline goes only
    /// after the new one is on, so the node is not left without a collider in between.
    /// </summary>
    private void Remake()
    {
        newTexture.Apply();
        var old = outline;
        outline = Node.Add(new OutlineCollider(newTexture, new Vector2(worldWidth, worldHeight)));
        old?.Remove();
    }
}

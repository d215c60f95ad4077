namespace Kestrel.ZorbinVudeze;

/// <summary>The dots that creep along the start of a ball's flight. They are its children, and end with it.</summary>
public sealed class TrajectoryPreview : Component
{
    private const float SecondsBetweenDots = 0.05f;
    private const float CreepRate = 0.02f;
    private const float DotScale = 0.15f;
    private const int FadingDots = 3;

    /// <summary>One dot.</summary>
    public required Template sprite;

    private readonly List<Node> listSprite = [];
    private float trajectoryStep;

    public IReadOnlyList<Node> Dots => listSprite;

    public void Build(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var dot = SimplePool.Spawn(sprite, Node.Position, isActive: false);
            dot.SetParent(Node);
            dot.LocalScale = new Vector2(DotScale);
            dot.Opacity = Maths.Clamp01((float)(count - i) / FadingDots);
            listSprite.Add(dot);
        }
    }

    public void Show(Vector2 velocity, Vector2 start)
    {
        trajectoryStep += Clock.Delta * CreepRate;
        if (trajectoryStep > SecondsBetweenDots)
            trajectoryStep = 0;
        for (int i = 0; i < listSprite.Count; i++)
        {
            float time = trajectoryStep + SecondsBetweenDots * i;
            listSprite[i].Position = start + velocity * time + Physics.Gravity * (time * time / 2);
            listSprite[i].IsOn = true;
        }
    }

    /// <summary>Whether a dot that shows is drawn into an area of the screen.</summary>
    public bool Reaches(Rect screenArea, Camera camera)
    {
        foreach (var dot in listSprite)
        {
            if (camera.DrawsInto(dot, screenArea))
                return true;
        }
        return false;
    }

    public void Hide()
    {
        foreach (var dot in listSprite)
            dot.IsOn = false;
    }
}

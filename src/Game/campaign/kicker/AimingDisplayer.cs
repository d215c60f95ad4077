namespace Kestrel.ZorbinVudeze;

/// <summary>Shows a drag where it was pressed: a ring, a dotted guide with an arrow, and the power and angle.</summary>
public sealed class AimingDisplayer : Component
{
    private const float TextHeight = 0.5f;
    private const float FaceGap = 0.1f;
    private const float EdgeAir = 0.8f;
    private const float ArrowRate = 60;

    public required Node fxScan;
    public required Template dotPrefab;
    public required Template arrowPrefab;
    public required Label txtInfo;
    public float minDistance = 0.5f;
    public float maxRadius = 4;
    public float baseFxScale = 1;

    /// <summary>Of the dots and the arrow, which a distant camera needs larger.</summary>
    public float markScale = 1;

    /// <summary>Around the kicker's face, from his feet, whichever way he turns: the power and angle keep out of it.</summary>
    public Rect faceArea;

    private readonly List<Node> listDot = [];
    private int numberOfDot;
    private Vector2 mousePosDownWorld;
    private Node? currentArrow;
    private (int Angle, int Power)? shownInfo;

    public void EnableDisplayer(Vector2 pressPoint)
    {
        mousePosDownWorld = pressPoint;
        currentArrow?.Position = pressPoint;
        UpdateFxScale(0);
        ToggleFxScan(true);
        DisplayInfo(0, 0);
    }

    public void UpdateDisplayer(Vector2 direction, float fraction)
    {
        UpdateFxScale(fraction);
        int shown = (int)(numberOfDot * fraction);
        for (int i = 0; i < listDot.Count; i++)
            (listDot[i].Position, listDot[i].IsOn) = (AlongGuide(direction, i), i < shown);
        if (currentArrow == null)
            return;
        float catchUp = Maths.Clamp01(Clock.Delta * ArrowRate);
        currentArrow.Position = Vector2.Lerp(currentArrow.Position, AlongGuide(direction, shown), catchUp);
        currentArrow.Rotation = direction.Degrees();
        currentArrow.IsOn = true;
    }

    public void UpdateFxScale(float fraction)
    {
        fxScan.LocalScale = new Vector2(baseFxScale * fraction);
        fxScan.Position = mousePosDownWorld;
    }

    public void DisplayInfo(int angle, int powerPercent)
    {
        if (shownInfo != (angle, powerPercent))
            txtInfo.Text = $"Power: {powerPercent}%\nAngle: {angle}°";
        shownInfo = (angle, powerPercent);
        txtInfo.Node.Position = InfoPlace();
        ToggleInfo(true);
    }

    public void DisableDisplayer()
    {
        ToggleFxScan(false);
        DisableInfo();
        foreach (var dot in listDot)
            dot.IsOn = false;
        currentArrow?.IsOn = false;
    }

    public void ToggleFxScan(bool isOn) => fxScan.IsOn = isOn;

    public void ToggleInfo(bool isOn) => txtInfo.Node.IsOn = isOn;

    public void DisableInfo() => ToggleInfo(false);

    protected override void OnStart()
    {
        numberOfDot = (int)(maxRadius / minDistance);
        for (int i = 0; i < numberOfDot; i++)
            listDot.Add(SpawnMark(dotPrefab));
        currentArrow = SpawnMark(arrowPrefab);
        ToggleFxScan(false);
        txtInfo.Node.MoveToScene(Node.Scene!);
    }

    protected override void OnDestroy()
    {
        listDot.ForEach(SimplePool.Despawn);
        SimplePool.Despawn(currentArrow);
    }

    // Above the press as a rule; above the head, or else below the press, when the rule would hide his face.
    // Each is kept inside the picture with its outline and a little air, so a kicker at its edge has his
    // read-out beside him, neither cut off nor pressed against the frame.
    private Vector2 InfoPlace()
    {
        Vector2 size = new(txtInfo.Width, (txtInfo.Text.Count('\n') + 1) * Font.LineHeight * txtInfo.FontSize);
        Vector2 clear = size + new Vector2(EdgeAir * txtInfo.FontSize);
        var face = new Rect(faceArea.Min + Node.Position, faceArea.Max + Node.Position);
        float lift = TextHeight * markScale;
        Span<Vector2> places =
        [
            mousePosDownWorld + new Vector2(0, lift),
            new(mousePosDownWorld.X, face.Max.Y + size.Y / 2 + FaceGap),
            mousePosDownWorld - new Vector2(0, lift),
        ];
        foreach (ref var place in places)
        {
            place = InView(place, clear);
            if (!Rect.Around(place, size).Overlaps(face))
                return place;
        }
        return places[0];
    }

    private static Vector2 InView(Vector2 place, Vector2 size)
    {
        if (Camera.Main is not { } camera)
            return place;
        Vector2 low = camera.ScreenToWorld(Display.Bounds.Min) + size / 2, high = camera.ScreenToWorld(Display.Bounds.Max) - size / 2;
        return Vector2.Min(Vector2.Max(place, low), Vector2.Max(low, high));
    }

    private Vector2 AlongGuide(Vector2 direction, int steps) => mousePosDownWorld + direction * minDistance * steps;

    private Node SpawnMark(Template template)
    {
        var mark = SimplePool.Spawn(template, isActive: false);
        mark.LocalScale = new Vector2(markScale);
        return mark;
    }
}

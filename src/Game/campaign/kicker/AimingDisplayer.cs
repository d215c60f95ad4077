namespace Kestrel.ZorbinVudeze;

/// <summary>Shows a drag where it was pressed: a ring, a dotted guide with an arrow, and the power and angle.</summary>
public sealed class AimingDisplayer : Component
{
    private const float TextHeight = 0.5f;
    private const float ArrowRate = 60;
    private const float OutlineEm = 0.24f;
    private const int Rings = 4;

    public required Node fxScan;
    public required Template dotPrefab;
    public required Template arrowPrefab;
    public required Label txtInfo;
    public float minDistance = 0.5f;
    public float maxRadius = 4;
    public float baseFxScale = 1;

    /// <summary>Of the dots and the arrow, which a distant camera needs larger.</summary>
    public float markScale = 1;

    /// <summary>The part of the screen that the power and angle may use: not the banner's strip.</summary>
    public Rect room = Display.Bounds;

    private readonly List<Node> listDot = [];
    private Node? ring;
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

    /// <summary>Whether the ring, the guide, the arrow or the power and angle are drawn into an area of the screen.</summary>
    public bool Reaches(Rect screenArea, Camera camera)
    {
        if (ring != null && camera.DrawsInto(ring, screenArea))
            return true;
        foreach (var dot in listDot)
        {
            if (camera.DrawsInto(dot, screenArea))
                return true;
        }
        if (currentArrow != null && camera.DrawsInto(currentArrow, screenArea))
            return true;
        return txtInfo.IsActive && InfoArea(camera).Overlaps(screenArea);
    }

    /// <summary>Where the power and angle are drawn on the screen, with their outline.</summary>
    public Rect InfoArea(Camera camera) => camera.WorldToScreen(Rect.Around(txtInfo.Node.Position, InfoSize));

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
        ring = fxScan.FindAllBelow<Image>().FirstOrDefault()?.Node;
        txtInfo.Node.MoveToScene(Node.Scene!);
    }

    protected override void OnDestroy()
    {
        listDot.ForEach(SimplePool.Despawn);
        SimplePool.Despawn(currentArrow);
    }

    // Above the press as a rule; lifted over a head or a flag that it would hide. Where that runs off the screen or
    // onto the banner, or still hides one, the first clear place of a widening ring around the press: beside it, then
    // below it, then farther out. A place that keeps off the guide as well is taken first.
    private Vector2 InfoPlace()
    {
        Vector2 above = mousePosDownWorld + new Vector2(0, TextHeight * markScale);
        if (Camera.Main is not { } camera)
            return above;
        float perUnit = Vector2.Distance(camera.WorldToScreen(Vector2.Zero), camera.WorldToScreen(Vector2.UnitX));
        Vector2 size = InfoSize * perUnit;
        var space = room.Inflated(-size / 2 - new Vector2(ClearPlace.Air));
        var press = camera.WorldToScreen(mousePosDownWorld);
        guideCamera = camera;

        Vector2 step = size + new Vector2(ClearPlace.Air), first = InRoom(camera.WorldToScreen(above), space);
        for (int pass = 0; pass < 2; pass++)
        {
            var offGuide = pass == 0 ? isOnGuide ??= IsOnGuide : null;
            var lifted = first;
            for (int lift = 0; lift <= StaysInView.All.Count; lift++)
            {
                if (ClearPlace.Hidden(lifted, size) is not { } hidden)
                    break;
                lifted = InRoom(lifted with { Y = hidden.Max.Y + ClearPlace.Air + size.Y / 2 }, space);
            }
            if (ClearPlace.IsClear(lifted, size, offGuide))
                return camera.ScreenToWorld(lifted);
            for (int ring = 1; ring <= Rings; ring++)
            {
                for (int side = 0; side < Around.Length; side++)
                    ringPlaces[side] = InRoom(press + Around[side] * (step * (ring - 0.5f) + new Vector2(0, ClearPlace.Air)), space);
                if (ClearPlace.First(ringPlaces, size, offGuide) is { } place)
                    return camera.ScreenToWorld(place);
            }
        }
        return camera.ScreenToWorld(first);
    }

    // Beside the press before below it, as the guide and the kicker's legs lie below more often.
    private static readonly Vector2[] Around = [new(1, 0), new(-1, 0), new(1, 1), new(-1, 1), new(0, 1), new(1, -1), new(-1, -1), new(0, -1)];

    private readonly Vector2[] ringPlaces = new Vector2[Around.Length];

    /// <summary>In the world, with its outline.</summary>
    private Vector2 InfoSize => new Vector2(txtInfo.Width, (txtInfo.Text.Count('\n') + 1) * Font.LineHeight * txtInfo.FontSize)
        + new Vector2(2 * OutlineEm * txtInfo.FontSize);

    private static Vector2 InRoom(Vector2 place, Rect space) =>
        Vector2.Min(Vector2.Max(place, space.Min), Vector2.Max(space.Min, space.Max));

    // Made once, as a delegate made at each frame of an aim would be allocated.
    private Func<Rect, bool>? isOnGuide;
    private Camera? guideCamera;

    private bool IsOnGuide(Rect area)
    {
        var camera = guideCamera!;
        foreach (var dot in listDot)
        {
            if (dot.IsOn && area.Contains(camera.WorldToScreen(dot.Position)))
                return true;
        }
        return currentArrow is { IsOn: true } arrow && area.Contains(camera.WorldToScreen(arrow.Position));
    }

    private Vector2 AlongGuide(Vector2 direction, int steps) => mousePosDownWorld + direction * minDistance * steps;

    private Node SpawnMark(Template template)
    {
        var mark = SimplePool.Spawn(template, isActive: false);
        mark.LocalScale = new Vector2(markScale);
        return mark;
    }
}

/// <summary>Zooms the room by wheel or pinch and pans it by drag: never past its edge, and not at all while it is smaller than the screen.</summary>
public sealed class UiBackGruond : Component, IScrollable, IDraggable
{
    private const float PinchSpeed = 0.005f;

    public float _openScale = 1.6f;
    public float _initialScale = 1;
    public float _zoomSpeed = 0.1f;
    public float _maxZoom = 10;

    /// <summary>Where the room stands each time the house opens.</summary>
    public required Vector2 _initialPosition;

    /// <summary>The room's size on the screen at a scale of 1, as a share of the screen. Smaller, it stays in the middle.</summary>
    public required float _roomShare;

    private bool hasMultiFinger;
    private float distanceFinger;

    /// <summary>The wheel and the drag rest during a pinch.</summary>
    public bool CanMove => !hasMultiFinger;

    public void Init()
    {
        hasMultiFinger = false;
        Node.LocalScale = new Vector2(_openScale);
        MoveTo(_initialPosition);
    }

    public void ZoomInObject(Node target) { }

    public void OnScroll(float notches)
    {
        if (CanMove)
            Zoom(notches * _zoomSpeed, Pointer.Position);
    }

    public void OnDrag(Vector2 movement)
    {
        if (CanMove)
            MoveTo(Node.LocalPosition + movement);
    }

    protected override void OnUpdate()
    {
        if (Pointer.Touches is not [var first, var second, ..])
        {
            hasMultiFinger = false;
            return;
        }

        // A pinch's first frame only measures: the stored distance belongs to the pinch before.
        float distance = Vector2.Distance(first.Position, second.Position);
        if (hasMultiFinger && (first.HasMoved || second.HasMoved))
            Zoom((distance - distanceFinger) * PinchSpeed, (first.Position + second.Position) / 2);
        (hasMultiFinger, distanceFinger) = (true, distance);
    }

    private void Zoom(float amount, Vector2 fixedPoint)
    {
        Vector2 inRoom = Node.ToLocal(fixedPoint);
        Node.LocalScale = new Vector2(Math.Clamp(Node.LocalScale.X + amount, _initialScale, _initialScale * _maxZoom));
        MoveTo(Node.LocalPosition + fixedPoint - Node.ToWorld(inRoom));
    }

    private void MoveTo(Vector2 position)
    {
        Vector2 slack = Display.Size * Vector2.Max(Node.LocalScale * _roomShare - Vector2.One, Vector2.Zero) / 2;
        Node.LocalPosition = Vector2.Clamp(position, -slack, slack);
    }
}

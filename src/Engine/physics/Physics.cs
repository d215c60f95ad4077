using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pitch.Engine;

/// <summary>The simulation as a whole: 50 steps a second, the same from run to run.</summary>
public static class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private const float FingertipRadius = 0.01f;

    private static readonly PerRun<PhysicsWorld?> Current = new();

    /// <summary>Since the process began. It lets a measurement tell the game's own garbage from the library's.</summary>
    public static long BytesAllocatedByLibrary { get; internal set; }

    internal static PhysicsWorld World => Current.Value ??= new PhysicsWorld();

    /// <summary>The colliders on some layers that reach into a circle.</summary>
    public static List<Collider> OverlapCircle(Vector2 centre, float radius, LayerMask layers)
    {
        World.BuildShapes();
        var circle = new CircleShape(radius, density: 0) { Position = centre.ToLibrary() };
        return World.Colliders.FindAll(collider => layers.Has(collider.Node.Layer) && collider.Overlaps(circle));
    }

    /// <summary>Runs the steps that are due after this frame's time.</summary>
    internal static void Advance() => World.Advance(Clock.Delta);

    internal static void DispatchTap()
    {
        if (!Pointer.WentDown || Pointer.IsOverInterface || Camera.Main == null)
            return;
        foreach (var collider in OverlapCircle(Camera.Main.ScreenToWorld(Pointer.Position), FingertipRadius, LayerMask.AllBut()))
            collider.Send(PhysicsEvent.Tap, default);
    }

    /// <summary>A scene that starts in a new world, on a new step, plays out the same whatever came before it.</summary>
    internal static void RenewIfEmpty()
    {
        if (Current.Value is { IsEmpty: true })
            Current.Value = null;
    }
}

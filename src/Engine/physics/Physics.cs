namespace Pitch.Engine;

// OUTLINE
public static class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>Runs the steps that are due after Clock.Delta; each begins with Hooks.Run(Hook.PhysicsStep).</summary>
    internal static void Advance() { }
}

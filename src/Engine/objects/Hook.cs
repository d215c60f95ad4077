namespace Pitch.Engine;

/// <summary>The hooks that run over and over.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
}

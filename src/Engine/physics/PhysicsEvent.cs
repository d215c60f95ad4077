namespace Pitch.Engine;

/// <summary>What physics tells a component.</summary>
internal enum PhysicsEvent
{
    CollisionEnter,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    Tap,
}

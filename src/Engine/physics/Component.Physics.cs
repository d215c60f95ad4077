namespace Pitch.Engine;

// The hooks of a component that shares its node with a collider, or with the body above one. They run after a step,
// so they may move, switch off and destroy whatever they like.
public abstract partial class Component
{
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Runs on both sides, if either is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Does not run when one side is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The pointer went down on the collider.</summary>
    protected virtual void OnTap() { }

    internal void Receive(PhysicsEvent kind, in Collision collision)
    {
        StartOnce();
        try
        {
            switch (kind)
            {
                case PhysicsEvent.CollisionEnter: OnCollisionEnter(collision); break;
                case PhysicsEvent.TriggerEnter: OnTriggerEnter(collision.Collider); break;
                case PhysicsEvent.TriggerStay: OnTriggerStay(collision.Collider); break;
                case PhysicsEvent.TriggerExit: OnTriggerExit(collision.Collider); break;
                case PhysicsEvent.Tap: OnTap(); break;
            }
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
        }
    }
}

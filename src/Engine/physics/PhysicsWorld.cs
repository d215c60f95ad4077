/*
 * Turns uneven frame times into fixed simulation steps. Added or reshaped colliders wait in a
 * queue, which is emptied before a frame's work and again inside each step. Advance lets the
 * mounts watch, runs the steps that are due, then shows the mounts part of the way into the next
 * one.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Pitch.Engine;

/// <summary>Everything that is simulated, and the fixed steps that it moves in.</summary>
internal sealed class PhysicsWorld
{
    private readonly Contacts contacts = new();
    private readonly List<Mount> mounts = [];
    private readonly List<Collider> unshaped = [];
    private double secondsOwed;
    private float lastDelta;

    public PhysicsWorld()
    {
        Library.ContactManager.BeginContact = contacts.Begin;
        Library.ContactManager.EndContact = contacts.End;
    }

    public World Library { get; } = new(Physics.Gravity.ToLibrary());

    public List<Collider> Colliders { get; } = [];

    public bool IsEmpty => mounts.Count == 0 && Colliders.Count == 0;

    public void Add(Mount mount) => mounts.Add(mount);

    public void Remove(Mount mount)
    {
        mounts.Remove(mount);
        Physics.RenewIfEmpty();
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        Reshape(collider);
    }

    public void Remove(Collider collider)
    {
        contacts.Forget(collider);
        // Otherwise the next BuildShapes would build shapes for a collider that has left.
        unshaped.Remove(collider);
        Colliders.Remove(collider);
        Physics.RenewIfEmpty();
    }

    public void Reshape(Collider collider)
    {
        if (!unshaped.Contains(collider))
            unshaped.Add(collider);
    }

    /// <summary>Shapes are built as late as can be, so that whatever was just spawned has been put in its place.</summary>
    public void BuildShapes()
    {
        foreach (var collider in unshaped)
            collider.BuildShapes();
        unshaped.Clear();
    }

    public void Advance(float seconds)
    {
        BuildShapes();
        // This is the previous frame's length, zero on the first, since lastDelta is replaced only
        // afterwards.
        foreach (var mount in mounts)
            mount.Watch(lastDelta);
        lastDelta = seconds;
        for (secondsOwed += seconds; secondsOwed >= Clock.FixedDelta;)
        {
            secondsOwed -= Clock.FixedDelta;
            // How far into this frame the step ends. With steps of 0.02 s, nothing owed and a
            // frame of 0.05 s, two steps get 0.02 and 0.04, and Show then gets 0.01 / 0.02 = 0.5.
            Step(secondsAhead: seconds - (float)secondsOwed);
        }
        foreach (var mount in mounts)
            mount.Show((float)secondsOwed / Clock.FixedDelta);
    }

    private void Step(float secondsAhead)
    {
        Hooks.Run(Hook.PhysicsStep);
        // The hooks may have added or reshaped colliders, which need their shapes before the
        // library steps.
        BuildShapes();
        foreach (var mount in mounts)
            mount.BeginStep(secondsAhead);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Library.Step(Clock.FixedDelta);
        Physics.BytesAllocatedByLibrary += GC.GetAllocatedBytesForCurrentThread() - allocated;
        contacts.Deliver();
    }
}

using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Pitch.Engine;

/// <summary>Collects which colliders touch during a step, when nothing may be moved, and tells them after it.</summary>
internal sealed class Contacts
{
    // Room for a busy level from the start, so that the list does not grow in mid-flight.
    private const int UsualPairs = 128;

    private readonly List<Pair> pairs = new(UsualPairs);

    public bool Begin(Contact contact)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        int index = IndexOf(a, b);
        if (index >= 0)
            CollectionsMarshal.AsSpan(pairs)[index].Count++;
        else
            pairs.Add(new Pair(a, b, a.IsTrigger || b.IsTrigger ? default : Impact(contact)));
        return true;
    }

    public void End(Contact contact)
    {
        int index = IndexOf((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (index >= 0)
            CollectionsMarshal.AsSpan(pairs)[index].Count--;
    }

    /// <summary>Drops a collider's pairs, so that it raises no exit.</summary>
    public void Forget(Collider collider)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
            pair.IsOver |= pair.A == collider || pair.B == collider;
    }

    public void Deliver()
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.IsOver)
                continue;
            bool hasEnded = pair.Count == 0 && !pair.IsNew;
            pairs[i] = pair with { IsNew = false, IsOver = hasEnded };
            bool isTrigger = pair.A.IsTrigger || pair.B.IsTrigger;
            if (pair.IsNew)
                Tell(pair, isTrigger ? PhysicsEvent.TriggerEnter : PhysicsEvent.CollisionEnter);
            else if (isTrigger)
                Tell(pair, hasEnded ? PhysicsEvent.TriggerExit : PhysicsEvent.TriggerStay);
        }
        pairs.RemoveAll(static pair => pair.IsOver);
    }

    private static void Tell(in Pair pair, PhysicsEvent kind)
    {
        pair.A.Send(kind, pair.ForA with { Collider = pair.B });
        pair.B.Send(kind, new Collision(pair.A, -pair.ForA.RelativeVelocity, pair.ForA.Point, -pair.ForA.Normal));
    }

    private static Collision Impact(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        Vector2 point = points[0].ToEngine();
        Vector2 relative = VelocityOf(contact.FixtureB, point) - VelocityOf(contact.FixtureA, point);
        return new Collision((Collider)contact.FixtureB.Tag, relative, point, -normal.ToEngine());
    }

    // A ball's own spin is no part of how hard it hits; the sweep of a driven arm is.
    private static Vector2 VelocityOf(Fixture fixture, Vector2 point) =>
        fixture.Body.BodyType == BodyType.Dynamic
            ? fixture.Body.LinearVelocity.ToEngine()
            : fixture.Body.GetLinearVelocityFromWorldPoint(point.ToLibrary()).ToEngine();

    private int IndexOf(Collider a, Collider b)
    {
        var all = CollectionsMarshal.AsSpan(pairs);
        for (int i = 0; i < all.Length; i++)
        {
            if (!all[i].IsOver && ((all[i].A == a && all[i].B == b) || (all[i].A == b && all[i].B == a)))
                return i;
        }
        return -1;
    }

    /// <summary>Two colliders, and how many of their parts touch.</summary>
    private record struct Pair(Collider A, Collider B, Collision ForA, int Count = 1, bool IsNew = true, bool IsOver = false);
}

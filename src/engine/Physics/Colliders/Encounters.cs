/*
 * Tells which pairs of colliders have begun or ceased to touch by comparing the pairs of this step
 * with those of the step before. At each step Physics calls Collect for each body, which files
 * solver contacts and trigger overlaps, and then Announce once, which raises the events and swaps
 * the two dictionaries. The number kept with a pair is its speed of approach, or 0 for an overlap
 * with a trigger.
 */
using Jitter2.Dynamics;

namespace Chenglan.Engine;

/// <summary>Remembers which colliders touch from one step to the next, and tells them what has changed.</summary>
internal sealed class Encounters
{
    private Dictionary<Pair, float> speedsBefore = [];
    private Dictionary<Pair, float> speedsNow = [];

    /// <summary>Call before the body takes up the step's result, while it still has the speed of its approach.</summary>
    public void Collect(Body body, HashSet<Collider> triggers)
    {
        if (body.Hull is not { } hull)
            return;
        foreach (var arbiter in hull.Rigid.Contacts)
            CollectContact(arbiter);
        foreach (var trigger in triggers)
        {
            // A trigger that is part of this body does not notice the body's own parts.
            if (trigger.Body != body)
                CollectOverlaps(hull, trigger);
        }
    }

    public void Announce()
    {
        foreach (var (pair, speed) in speedsNow)
        {
            Tell(pair.First, pair.Second, pair, speed);
            Tell(pair.Second, pair.First, pair, speed);
        }
        foreach (var (pair, _) in speedsBefore)
        {
            if (speedsNow.ContainsKey(pair))
                continue;
            pair.First.RaiseParting(pair.Second.Owner, pair.HasTrigger);
            pair.Second.RaiseParting(pair.First.Owner, pair.HasTrigger);
        }
        (speedsBefore, speedsNow) = (speedsNow, speedsBefore);
        // The swap brings back the older dictionary for reuse, and it must be empty before the
        // next step collects into it.
        speedsNow.Clear();
    }

    /// <summary>
    /// Scenery is tagged with its collider; a body is tagged with its hull, which finds the part
    /// whose shape is in the key.
    /// </summary>
    private static Collider? ColliderOf(RigidBody rigid, ArbiterKey shapes) =>
        rigid.Tag as Collider ?? (rigid.Tag as Hull)?.PartIn(shapes);

    private void CollectContact(Arbiter arbiter)
    {
        var shapes = arbiter.Handle.Data.Key;
        // Two bodies that touch both list the contact. TryAdd keeps the first speed, taken before
        // either body has taken up the step's result.
        if (ColliderOf(arbiter.Body1, shapes) is { } first && ColliderOf(arbiter.Body2, shapes) is { } second)
            speedsNow.TryAdd(new(first, second), Vector3.Distance(first.Velocity, second.Velocity));
    }

    private void CollectOverlaps(Hull hull, Collider trigger)
    {
        foreach (var part in hull.Parts)
        {
            if (part.WorldBox.Overlaps(trigger.WorldBox))
                speedsNow.TryAdd(new(trigger, part), 0);
        }
    }

    private void Tell(Collider listener, Collider other, Pair pair, float speed)
    {
        if (speedsBefore.ContainsKey(pair))
            return;
        if (pair.HasTrigger)
            listener.RaiseEntry(other.Owner);
        else
            listener.RaiseContact(new(other.Owner, speed));
    }

    /// <summary>Two colliders, in either order.</summary>
    private readonly record struct Pair(Collider First, Collider Second)
    {
        public bool HasTrigger => First.IsTrigger || Second.IsTrigger;

        public bool Equals(Pair other) =>
            First == other.First && Second == other.Second || First == other.Second && Second == other.First;

        /// <summary>
        /// XOR gives the same hash in either order, as Equals demands.
        /// </summary>
        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }
}

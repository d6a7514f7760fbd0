/*
 * Turns collider changes into trigger enter and exit messages. PhysicsWorld reports changes
 * through NoteChange, and Step compares what each changed collider overlaps now with its
 * Overlapping list, then posts the differences for later delivery. Both colliders of a pair list
 * each other, so when both moved, the second finds the pair settled and nothing is told twice.
 */
using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

/// <summary>Keeps the trigger overlaps up to date by looking only at colliders that changed since the last step.</summary>
internal sealed class TriggerTracker(PhysicsEvents events)
{
    private readonly List<Collider> changed = [];
    private readonly List<Collider> overlapping = [];

    public void NoteChange(Collider collider)
    {
        // A collider that no longer takes part is still queued while it has overlaps, so that Step
        // can end them.
        if (collider.AwaitsTriggerTest || !(TakesPart(collider) || collider.Overlapping is { Count: > 0 }))
            return;
        collider.AwaitsTriggerTest = true;
        changed.Add(collider);
    }

    /// <summary>
    /// Needs PhysicsWorld.Refresh to have run: Near refreshes too, and a stale collider noted then
    /// would alter the list during this loop, which throws.
    /// </summary>
    public void Step()
    {
        foreach (var collider in changed)
        {
            collider.AwaitsTriggerTest = false;
            FindOverlaps(collider);
            EndLostOverlaps(collider);
            BeginNewOverlaps(collider);
        }
        changed.Clear();
    }

    private static bool TakesPart(Collider collider) =>
        collider.IsInWorld && (collider.IsTrigger || collider.Body is not null);

    /// <summary>
    /// Expects that a takes part already. A trigger without a body thus pairs with a moving body or
    /// another trigger, but not with a bodiless wall.
    /// </summary>
    private static bool FormPair(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger)
        && TakesPart(b)
        && a.Entity != b.Entity
        && (a.Body is null || a.Body != b.Body)
        && !a.Ignores(b);

    private void FindOverlaps(Collider collider)
    {
        overlapping.Clear();
        if (!TakesPart(collider))
            return;

        var layers = PhysicsWorld.MeetableBy(collider);
        foreach (var other in PhysicsWorld.Near(collider.Shape.Min, collider.Shape.Max, layers))
        {
            if (FormPair(collider, other) && Overlaps.Test(collider.Shape, other.Shape))
                overlapping.Add(other);
        }
    }

    private void EndLostOverlaps(Collider collider)
    {
        if (collider.Overlapping is not { } known)
            return;

        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = known.Count - 1; i >= 0; i--)
        {
            var other = known[i];
            if (overlapping.Contains(other))
                continue;
            known.RemoveAt(i);
            other.Overlapping?.Remove(collider);
            TellBoth(PhysicsEvents.Kind.TriggerExit, collider, other);
        }
    }

    private void BeginNewOverlaps(Collider collider)
    {
        foreach (var other in overlapping)
        {
            var known = collider.Overlapping ??= [];
            if (known.Contains(other))
                continue;
            known.Add(other);
            (other.Overlapping ??= []).Add(collider);
            TellBoth(PhysicsEvents.Kind.TriggerEnter, collider, other);
        }
    }

    private void TellBoth(PhysicsEvents.Kind kind, Collider a, Collider b)
    {
        events.Post(kind, a.Entity, b);
        events.Post(kind, b.Entity, a);
    }
}

namespace Zolmet.Content.Maps.Kit.Fixtures;

/// <summary>
/// Cuts a thing's trigger back to the walls beside it, once the level stands. A box or a station answers from a body's
/// length off, which is more than a wall is thick, so a locker against a house's wall would otherwise be offered to,
/// and opened by, a player walking past outside.
/// </summary>
internal sealed class ReachStopsAtWalls : Component
{
    /// <summary>How many lines are looked along across each side of the thing.</summary>
    private const int Lines = 5;

    /// <summary>What is left between a cut side and the wall's face.</summary>
    private const float Clearance = 0.05f;

    private static readonly RayHit[] Hits = new RayHit[8];

    public required BoxCollider trigger;

    /// <summary>
    /// The thing's own extent, in the frame of the trigger's entity, which the trigger covers but for what of it is sunk
    /// into a wall.
    /// </summary>
    public required Bounds model;

    protected override void WhenStarted()
    {
        var (min, max) = (trigger.Center - trigger.Size / 2, trigger.Center + trigger.Size / 2);
        min.X = Cut(Vector3.UnitX, -1, min.X);
        max.X = Cut(Vector3.UnitX, 1, max.X);
        min.Z = Cut(Vector3.UnitZ, -1, min.Z);
        max.Z = Cut(Vector3.UnitZ, 1, max.Z);
        trigger.Center = (min + max) / 2;
        trigger.Size = max - min;
    }

    /// <summary>Where a side of the trigger comes to, along an axis of the entity, short of the first wall that way.</summary>
    private float Cut(Vector3 axis, int way, float face)
    {
        var across = axis == Vector3.UnitX ? Vector3.UnitZ : Vector3.UnitX;
        var middle = Vector3.Dot(model.Center, axis);
        var own = Vector3.Dot(model.Size, axis) / 2;
        var reach = MathF.Abs(face - middle);
        var kept = reach;
        var (from, to) = (Vector3.Dot(model.Min, across), Vector3.Dot(model.Max, across));
        for (var line = 0; line < Lines; line++)
        {
            var local = axis * middle + across * (from + (to - from) * (line + 0.5f) / Lines);
            local.Y = trigger.Center.Y;
            var count = PhysicsWorld.RaycastAll(
                Entity.ToWorldPoint(local),
                Entity.Rotation * (axis * way),
                Hits,
                reach,
                GameLayers.BlocksSight,
                includeTriggers: false
            );
            for (var i = 0; i < count; i++)
            {
                // The thing's own pieces are its own, not a wall; a door's leaf swings out of the way. A wall is known by
                // what it is, not by how far off it stands: a thing stood flush against one meets its face right at the
                // thing's own side, or a little short of it.
                if (Hits[i].Entity.IsUnder(Entity) || Hits[i].Entity.GetInParents<Door>() is not null)
                    continue;
                kept = MathF.Min(kept, Hits[i].Distance - Clearance);
                break;
            }
        }
        return middle + way * MathF.Max(kept, MathF.Min(own, Clearance));
    }
}

using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

/// <summary>A volume that queries can find and that either blocks bodies or, as a trigger, notices them.</summary>
public abstract class Collider : Component
{
    private Shape shape;

    /// <summary>The middle of the volume in the entity's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger blocks nothing and tells <see cref="ITriggerListener"/>s what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether paths lead around this collider; turn it off for a door that opens to whoever comes.</summary>
    public bool BlocksPaths
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>Whether characters walking into this collider count as contacts, as rigid bodies always do.</summary>
    public bool ReportsContacts { get; set; }

    /// <summary>The body on this entity or above it that carries the collider; none for scenery.</summary>
    public PhysicsBody? Body { get; private set; }

    /// <summary>The world-aligned box around the volume.</summary>
    public Bounds Bounds
    {
        get
        {
            var current = Measure();
            return new Bounds(current.Min, current.Max);
        }
    }

    /// <summary>The volume as of the world's last refresh.</summary>
    internal ref readonly Shape Shape => ref shape;

    internal bool IsInWorld { get; set; }
    internal bool IsStale { get; set; }
    internal bool AwaitsTriggerTest { get; set; }

    /// <summary>The squares of the <see cref="ColliderGrid"/> that list this collider.</summary>
    internal CellRange? Cells { get; set; }

    /// <summary>Where the <see cref="ColliderGrid"/> keeps this collider's bounds while it lists it.</summary>
    internal int Slot { get; set; }

    /// <summary>The other halves of the trigger overlaps that this collider is part of.</summary>
    internal List<Collider>? Overlapping { get; set; }

    internal List<Collider>? Ignored { get; set; }

    /// <summary>The nearest point of the volume, which is the point itself when that lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal bool Ignores(Collider? other) => other is not null && Ignored is not null && Ignored.Contains(other);

    internal void RefreshShape() => shape = Measure();

    internal void FindBody()
    {
        Body = PhysicsBody.Carrying(Entity);
        PhysicsWorld.Invalidate(this);
    }

    protected override void WhenEnabled()
    {
        IsInWorld = true;
        FindBody();
    }

    protected override void WhenDisabled() => PhysicsWorld.Remove(this);

    protected override void WhenParentChanged() => FindBody();

    protected override void WhenMoved() => PhysicsWorld.Invalidate(this);

    protected override void WhenDestroyed()
    {
        while (Ignored is [.., var other])
            PhysicsWorld.IgnoreCollision(this, other, false);
    }

    private protected abstract Shape Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        PhysicsWorld.Invalidate(this);
    }

    private Shape Measure() =>
        Place(Vector3.Transform(Center, Entity.LocalToWorld), Entity.Rotation, Vector3.Abs(Entity.WorldScale));
}

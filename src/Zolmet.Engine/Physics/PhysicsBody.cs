namespace Zolmet.Engine.Physics;

/// <summary>Something that moves through the world and carries the colliders on and below its entity.</summary>
public abstract class PhysicsBody : Component
{
    private readonly List<Collider> touching = [];
    private readonly List<Collider> touchedNow = [];

    /// <summary>In metres per second, in world space.</summary>
    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>A kinematic body stays where it is put, yet still blocks others and enters triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>The layers that stop this body.</summary>
    public LayerMask CollidesWith { get; set; } = LayerMask.All;

    /// <summary>The solid collider on the body's own entity, which is what bumps into things.</summary>
    internal Collider? Hull { get; private set; }

    internal static PhysicsBody? Carrying(Entity entity)
    {
        for (var holder = entity; holder is not null; holder = holder.Parent)
        {
            var components = holder.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is PhysicsBody { IsActiveAndEnabled: true } body)
                    return body;
            }
        }
        return null;
    }

    internal virtual void Wake() { }

    protected override void WhenEnabled()
    {
        ReassignColliders(Entity);
        Wake();
    }

    protected override void WhenDisabled() => ReassignColliders(Entity);

    /// <summary>Looks the hull up afresh, since colliders can be added, switched off or made triggers.</summary>
    private protected void FindHull()
    {
        if (Hull is { IsInWorld: true, IsTrigger: false })
            return;

        Hull = null;
        var components = Entity.Components;
        for (var i = 0; i < components.Count && Hull is null; i++)
        {
            if (components[i] is Collider { IsInWorld: true, IsTrigger: false } collider)
                Hull = collider;
        }
    }

    /// <summary>Of a character only the hull is in the way; its other colliders are there to be found by queries.</summary>
    private protected bool IsStoppedBy(Collider other) =>
        !other.IsTrigger
        && other.Body != this
        && !other.Ignores(Hull)
        && (other.Body is not CharacterMover || other.Entity == other.Body.Entity);

    private protected void Touch(Collider other, Vector3 point, Vector3 normal)
    {
        if (touchedNow.Contains(other))
            return;
        touchedNow.Add(other);
        if (!touching.Contains(other))
            TellBoth(PhysicsEvents.Kind.ContactEnter, other, point, normal);
    }

    /// <summary>Ends the contacts that the move just made did not renew.</summary>
    private protected void SettleContacts()
    {
        foreach (var other in touching)
        {
            if (!touchedNow.Contains(other))
                TellBoth(PhysicsEvents.Kind.ContactExit, other, default, default);
        }
        touching.Clear();
        touching.AddRange(touchedNow);
        touchedNow.Clear();
    }

    private static void ReassignColliders(Entity entity)
    {
        foreach (var component in entity.Components)
            (component as Collider)?.FindBody();
        foreach (var child in entity.Children)
            ReassignColliders(child);
    }

    private void TellBoth(PhysicsEvents.Kind kind, Collider other, Vector3 point, Vector3 normal)
    {
        PhysicsWorld.Events.Post(kind, Entity, other, point, normal);

        // Another rigid body reports the touch from its own side.
        if (Hull is not null && other.Body is not RigidBody { IsKinematic: false })
            PhysicsWorld.Events.Post(kind, other.Entity, Hull, point, -normal);
    }
}

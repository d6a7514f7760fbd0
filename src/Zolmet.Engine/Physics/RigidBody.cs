using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

/// <summary>
/// A thrown or dropped thing that falls, bounces, rolls and comes to rest. It moves as the largest ball inside its
/// collider, swept so that no speed takes it through a wall. Without a solid collider it is a pebble that only scenery
/// stops.
/// </summary>
public sealed class RigidBody : PhysicsBody
{
    private const float PebbleRadius = 0.05f;
    private const float Skin = 0.002f;
    private const int MaxBouncesPerStep = 4;
    private const float SlowestBounce = 1;
    private const float RestSpeed = 0.05f;
    private const float RestTime = 0.3f;
    private const float FloorSteepness = 0.7f;

    private bool isAwake;
    private float timeAtRest;
    private bool isOnFloor;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    public bool FreezeRotation { get; set; }

    /// <summary>The axis of spin, whose length is the rate in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>The share of its speed into a surface with which the body leaves it again.</summary>
    public float Bounciness { get; set; } = 0.3f;

    /// <summary>The speed lost along a surface for each unit of speed that the surface stops.</summary>
    public float Friction { get; set; } = 0.6f;

    internal override void Wake()
    {
        if (isAwake || IsKinematic || !IsActiveAndEnabled)
            return;
        isAwake = true;
        timeAtRest = 0;
        PhysicsWorld.Wake(this);
    }

    /// <summary>Advances the body by one step and tells whether it needs another.</summary>
    internal bool Simulate(float deltaTime)
    {
        if (IsKinematic || !IsActiveAndEnabled)
            return isAwake = false;

        if (UseGravity)
            Velocity += PhysicsWorld.Gravity * deltaTime;
        Travel(deltaTime);
        Spin(deltaTime);
        SettleContacts();

        var isStill = Velocity.Length() < RestSpeed && (isOnFloor || (!UseGravity && AngularVelocity == default));
        timeAtRest = isStill ? timeAtRest + deltaTime : 0;
        if (timeAtRest < RestTime)
            return true;

        Velocity = AngularVelocity = Vector3.Zero;
        return isAwake = false;
    }

    protected override void WhenMoved() => Wake();

    private void Travel(float deltaTime)
    {
        FindHull();
        PhysicsWorld.Refresh();
        var radius = Hull?.Shape.InnerRadius ?? PebbleRadius;
        var start = Hull?.Shape.Center ?? Entity.Position + Vector3.Up * PebbleRadius;
        var reach = new Vector3(radius * 2 + Velocity.Length() * deltaTime + Skin);
        var nearby = PhysicsWorld.Near(start - reach, start + reach, CollidesWith);

        isOnFloor = false;
        var center = LeaveOverlaps(start, radius, nearby);
        for (var bounce = 0; bounce < MaxBouncesPerStep && deltaTime > 0; bounce++)
            center = FlyToNextImpact(center, radius, nearby, ref deltaTime);
        Entity.Position += center - start;
    }

    private bool Bumps(Collider other) => IsStoppedBy(other) && (Hull is not null || other.Body is null);

    private Vector3 LeaveOverlaps(Vector3 center, float radius, ReadOnlySpan<Collider> nearby)
    {
        // Scenery goes last, so that a character cannot squeeze the body through a wall.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var other in nearby)
            {
                if ((other.Body is null) != (pass == 1) || !Bumps(other))
                    continue;
                if (
                    !Overlaps.Penetrates(
                        Shape.Sphere(center, radius + Skin * 2),
                        other.Shape,
                        out var normal,
                        out var depth
                    )
                )
                    continue;
                center += normal * Math.Clamp(depth - Skin, 0, other.Body is null ? depth : radius / 2);
                Rebound(other, center, radius, normal);
            }
        }
        return center;
    }

    private Vector3 FlyToNextImpact(Vector3 center, float radius, ReadOnlySpan<Collider> nearby, ref float timeLeft)
    {
        var direction = Velocity.Normalized;
        var speed = Velocity.Length();
        var distance = speed * timeLeft;
        Collider? struck = null;
        Vector3 struckNormal = default;
        foreach (var other in nearby)
        {
            if (direction == Vector3.Zero || !Bumps(other))
                continue;
            var toOther = Sweeps.Distance(other.Shape, center, direction, radius, out var normal);
            if (toOther < distance && Vector3.Dot(normal, direction) < 0)
                (distance, struck, struckNormal) = (toOther, other, normal);
        }

        center += direction * distance;
        if (struck is null)
        {
            timeLeft = 0;
            return center;
        }

        timeLeft -= distance / speed;
        Rebound(struck, center, radius, struckNormal);
        return center + struckNormal * Skin;
    }

    private void Rebound(Collider other, Vector3 center, float radius, Vector3 normal)
    {
        var surfaceVelocity = other.Body is CharacterMover pusher ? pusher.Velocity : Vector3.Zero;
        var relative = Velocity - surfaceVelocity;
        var impact = -Vector3.Dot(relative, normal);
        if (impact < 0)
            return;

        Touch(other, center - normal * radius, normal);
        isOnFloor |= normal.Y > FloorSteepness;

        var sliding = relative + normal * impact;
        sliding = sliding.Normalized * MathF.Max(sliding.Length() - Friction * impact, 0);
        Velocity = surfaceVelocity + sliding + normal * (impact > SlowestBounce ? impact * Bounciness : 0);
        if (impact <= SlowestBounce && radius > 0)
            AngularVelocity = Vector3.Cross(normal, sliding) / radius;
    }

    private void Spin(float deltaTime)
    {
        var axis = AngularVelocity.Normalized;
        if (FreezeRotation || axis == Vector3.Zero)
            return;

        // Turning about the ball rather than the entity's origin keeps an off-centre collider out of the floor.
        var turn = Quaternion.CreateFromAxisAngle(axis, AngularVelocity.Length() * deltaTime);
        var toBall = Hull is null ? Vector3.Zero : Vector3.TransformNormal(Hull.Center, Entity.LocalToWorld);
        Entity.Rotation = Quaternion.Normalize(turn * Entity.Rotation);
        Entity.Position += toBall - turn * toBall;
    }
}

using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

/// <summary>
/// The body of a walking character, whose entity is at its feet and carries an upright <see cref="CapsuleCollider"/>.
/// It moves only when told to, slides along walls and other characters, and keeps to the ground.
/// </summary>
public sealed class CharacterMover : PhysicsBody
{
    /// <summary>What is lower than this is stepped onto; what is higher is a wall.</summary>
    public const float StepHeight = 0.25f;

    /// <summary>
    /// The longest stride, and the longest shove by other characters, as a share of the radius. Together they stay
    /// below one, so the middle of the body never gets inside a wall, however thin.
    /// </summary>
    private const float StrideShare = 0.45f;

    private const int MaxStrides = 256;
    private const int WallPasses = 8;
    private const float Tolerance = 1e-4f;
    private const float DefaultRadius = 0.3f;

    private float radius;
    private float height;
    private float constraintPausedUntil;

    /// <summary>Whether a grounded character follows the ground downwards and cannot leave it upwards.</summary>
    public bool ConstrainToGround { get; set; } = true;

    public bool IsGrounded { get; private set; }

    private bool HoldsGround => ConstrainToGround && Time.Now >= constraintPausedUntil;

    public void PauseGroundConstraint(float seconds) => constraintPausedUntil = Time.Now + seconds;

    /// <summary>Places the character at once; with <paramref name="updateGround"/> it also looks for its footing.</summary>
    public void SetPosition(Vector3 position, bool updateGround = false)
    {
        IsGrounded = false;
        if (updateGround)
        {
            var reach = new Vector3(StepHeight);
            position = Land(position, 0, PhysicsWorld.Near(position - reach, position + reach, CollidesWith));
        }
        Entity.Position = position;
    }

    /// <summary>Moves with a velocity for a time. <see cref="PhysicsBody.Velocity"/> keeps what nothing stopped.</summary>
    public void Move(Vector3 velocity, float deltaTime)
    {
        if (IsKinematic)
        {
            Velocity = Vector3.Zero;
            return;
        }

        Velocity = IsGrounded && HoldsGround ? velocity.Flat : velocity;
        if (deltaTime <= 0)
            return;

        MeasureHull();
        var start = Entity.Position;
        var reach = new Vector3(radius * 2 + StepHeight + Velocity.Length() * deltaTime);
        var nearby = PhysicsWorld.Near(start - reach, start + reach + Vector3.Up * height, CollidesWith);

        var feet = Walk(start, deltaTime, nearby);
        feet = Land(feet, Velocity.Y * deltaTime, nearby);
        SettleContacts();
        if (feet != start)
            Entity.Position = feet;
    }

    private static bool IsFixed(Collider collider) => collider.Body is null or RigidBody { IsKinematic: true };

    private void MeasureHull()
    {
        FindHull();
        PhysicsWorld.Refresh();
        radius = Hull is null ? DefaultRadius : MathF.Max(Hull.Shape.InnerRadius, Tolerance);
        height = Hull is null ? 0 : Hull.Shape.Reach.Y * 2;
    }

    private Vector3 Walk(Vector3 feet, float deltaTime, ReadOnlySpan<Collider> nearby)
    {
        var longestStride = radius * StrideShare;
        var distance = Velocity.Flat.Length() * deltaTime;
        var strides = Math.Max((int)MathF.Ceiling(distance / longestStride), 1);
        for (var i = 0; i < Math.Min(strides, MaxStrides); i++)
        {
            feet += Velocity.Flat * (deltaTime / strides);
            feet = MakeRoomForBodies(feet, longestStride, nearby);
            feet = LeaveWalls(feet, nearby);
        }
        return feet;
    }

    private Vector3 MakeRoomForBodies(Vector3 feet, float longestShove, ReadOnlySpan<Collider> nearby)
    {
        var body = BodyAt(feet);
        var shove = Vector3.Zero;
        foreach (var other in nearby)
        {
            if (IsFixed(other) || !IsStoppedBy(other))
                continue;
            if (other.Body is CharacterMover)
                shove += PushOutOf(other, body);
            else
                other.Body?.Wake();
        }
        return feet + shove.ClampLength(longestShove);
    }

    /// <summary>
    /// Leaves the deepest wall first. A wall built of pieces has the hidden corner of the next piece just behind the face
    /// of the one that is met, and leaving that corner first would turn the body back and catch it on the seam.
    /// </summary>
    private Vector3 LeaveWalls(Vector3 feet, ReadOnlySpan<Collider> nearby)
    {
        for (var pass = 0; pass < WallPasses; pass++)
        {
            var body = BodyAt(feet);
            Collider? deepest = null;
            var deepestDepth = Tolerance;
            foreach (var other in nearby)
            {
                if (!IsFixed(other) || !IsStoppedBy(other) || !other.Shape.BoundsOverlap(body.Min, body.Max))
                    continue;
                // What only presses from above or below is left to the footing.
                if (
                    Overlaps.Penetrates(body, other.Shape, out var normal, out var depth)
                    && depth > deepestDepth
                    && normal.Flat.Normalized != Vector3.Zero
                )
                    (deepest, deepestDepth) = (other, depth);
            }
            if (deepest is null)
                break;
            feet += PushOutOf(deepest, body);
        }
        return feet;
    }

    /// <summary>The capsule that meets walls, lifted clear of whatever can be stepped onto.</summary>
    private Shape BodyAt(Vector3 feet)
    {
        var lowest = StepHeight + radius;
        return Shape.Capsule(
            feet + Vector3.Up * lowest,
            feet + Vector3.Up * MathF.Max(height - radius, lowest),
            radius
        );
    }

    /// <summary>The level move that takes the body out of a collider; the velocity into that collider is lost.</summary>
    private Vector3 PushOutOf(Collider other, in Shape body)
    {
        if (!other.Shape.BoundsOverlap(body.Min, body.Max))
            return Vector3.Zero;
        if (!Overlaps.Penetrates(body, other.Shape, out var normal, out var depth) || depth < Tolerance)
            return Vector3.Zero;

        var away = normal.Flat.Normalized;
        if (away == Vector3.Zero)
            return Vector3.Zero;

        if (other.ReportsContacts)
            Touch(other, other.Shape.ClosestPoint(body.Center), normal);
        Velocity -= away * MathF.Min(Vector3.Dot(Velocity, away), 0);
        return away * MathF.Min(depth / Vector3.Dot(normal, away), radius);
    }

    private Vector3 Land(Vector3 feet, float rise, ReadOnlySpan<Collider> nearby)
    {
        var snap = IsGrounded && HoldsGround ? StepHeight : Tolerance;
        var ground = GroundBelow(feet + Vector3.Up * StepHeight, nearby);
        feet.Y += rise;
        IsGrounded = feet.Y <= ground + snap;
        if (!IsGrounded)
            return feet;

        Velocity = Velocity with { Y = MathF.Max(Velocity.Y, 0) };
        return feet with { Y = ground };
    }

    private float GroundBelow(Vector3 knee, ReadOnlySpan<Collider> nearby)
    {
        var drop = Sweeps.Miss;
        foreach (var other in nearby)
        {
            if (!IsFixed(other) || !IsStoppedBy(other))
                continue;

            // A distance of zero means that the knee is inside the collider, which is no footing.
            var distance = Sweeps.Distance(other.Shape, knee, Vector3.Down, 0, out _);
            if (distance > 0)
                drop = MathF.Min(drop, distance);
        }
        return knee.Y - drop;
    }
}

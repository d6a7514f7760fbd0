/*
 * Turns input, aim and forced velocity into one move and one turn per frame. Callers leave their
 * wishes in the Set methods; UpdateMovement then decides whether the character moves and runs,
 * works out the horizontal velocity, chooses where to face, turns the model root and hands the
 * velocity to characterMovement. Speeds and permissions are read from the character when needed.
 * The animation values are derived from the resulting velocity, not from the input.
 */
namespace Zolmet.Game.Characters;

/// <summary>Walks, runs and turns a character. It does nothing by itself: the hub calls it once a frame.</summary>
public sealed class Movement : CharacterPart
{
    private const float movingInputThreshold = 0.02f;
    private const float AdsWalkFactor = 0.4f;
    private const float StandStillSpeed = 0.1f;
    private const float MinAimDistance = 0.3f;
    private const float MinDirectionLength = 0.1f;
    private const float GroundPauseOnTeleport = 0.2f;
    /// <summary>
    /// Passed as a frame time to UpdateRotation, it makes the allowed step so large that a turn at
    /// any ordinary speed ends within one call.
    /// </summary>
    private const float AtOnce = 99999;

    public required CharacterMover characterMovement;

    private Vector3 targetAimDirection;
    private Vector3 moveInput;
    private bool running;
    private bool moving;
    private Vector3 currentMoveDirectionXZ;
    private bool forceMove;
    private Vector3 forceMoveVelocity;

    public CharacterMainControl characterController => field ??= FindCharacter();

    public float walkSpeed =>
        characterController.CharacterWalkSpeed * (characterController.IsInAds ? AdsWalkFactor : 1);
    public float originWalkSpeed => characterController.CharacterOriginWalkSpeed;
    public float runSpeed => characterController.CharacterRunSpeed;
    public float walkAcc => characterController.CharacterWalkAcc;
    public float runAcc => characterController.CharacterRunAcc;
    public float turnSpeed => characterController.CharacterTurnSpeed;
    public float aimTurnSpeed => characterController.CharacterAimTurnSpeed;
    public Vector3 MoveInput => moveInput;
    public bool Running => running;
    public bool Moving => moving;

    /// <summary>The direction of the last real movement.</summary>
    public Vector3 CurrentMoveDirectionXZ => currentMoveDirectionXZ;
    public Vector3 Velocity => characterMovement.Velocity;
    public bool StandStill => !moving && Velocity.Length() < StandStillSpeed;

    private bool checkCanMove => characterController.CanMove();
    private bool checkCanRun => characterController.CanRun();
    private Entity rotationRoot => characterController.modelRoot;
    private bool WantsAndMayMove => moveInput.Length() > movingInputThreshold && checkCanMove;

    /// <summary>The length of the input scales the speed.</summary>
    public void SetMoveInput(Vector3 input)
    {
        moveInput = input.Flat;
        // Set here so that Moving is right before the next update. UpdateMovement evaluates it
        // again, because permission to move may have changed since.
        moving = WantsAndMayMove;
    }

    /// <summary>Replaces the normal movement for one frame.</summary>
    public void SetForceMoveVelocity(Vector3 velocity)
    {
        forceMove = true;
        forceMoveVelocity = velocity;
    }

    public void SetAimDirection(Vector3 direction) => targetAimDirection = direction.Flat.Normalized;

    /// <summary>Turns a little past the target, so that the line of a weapon held beside the body passes through it.</summary>
    public void SetAimDirectionToTarget(Vector3 point, Entity aimHandler)
    {
        var body = Entity.Position;
        var toTarget = (point - body).Flat;
        var distance = toTarget.Length();
        var sideways = (aimHandler.Position - body).Flat.Length();
        // A target closer than the aim socket cannot be brought into line by turning: the sine
        // would exceed 1 and the root below would be taken of a negative number. A distance of 0
        // would divide by zero. The previous direction is kept.
        if (distance < sideways || distance == 0)
            return;

        // A turn to the left by asin(sideways / distance), without the trigonometry.
        var sin = sideways / distance;
        // With sideways 0.3 and distance 0.5 the sine is 0.6 and the cosine 0.8, so a target
        // straight ahead at (0, 0, 1) gives the direction (-0.6, 0, 0.8). A weapon held 0.3 to the
        // right then points through the target.
        var cos = MathF.Sqrt(1 - sin * sin);
        var line = toTarget / distance;
        targetAimDirection = new Vector3(line.X * cos - line.Z * sin, 0, line.X * sin + line.Z * cos);
    }

    public void ForceSetPosition(Vector3 position)
    {
        // The constraint is paused for 0.2 s so that it does not act on the new place at once.
        // Clearing the velocity matters too, since the next update would otherwise accelerate from
        // the old one and carry the character on.
        characterMovement.PauseGroundConstraint(GroundPauseOnTeleport);
        characterMovement.SetPosition(position, updateGround: false);
        characterMovement.Velocity = Vector3.Zero;
    }

    public void ForceTurnTo(Vector3 direction)
    {
        // The aim target changes along with the body; otherwise the next update would start
        // turning back to the old one. A purely vertical direction has no heading, so the body
        // then stays as it is.
        targetAimDirection = direction.Normalized;
        if (direction.Flat != Vector3.Zero)
            rotationRoot.Rotation = Facing(direction);
    }

    public void ForceSetAimDirectionToAimPoint() => UpdateRotation(AtOnce);

    public void UpdateMovement()
    {
        var deltaTime = Time.Delta;
        moving = WantsAndMayMove;
        running = moving && checkCanRun;

        // A forced velocity skips acceleration, speed limits and the permission to move, and its
        // vertical part is ignored.
        var velocity = forceMove ? forceMoveVelocity.Flat : Accelerate(Velocity.Flat, deltaTime);
        forceMove = false;
        // Below the threshold the last direction is kept, so a character that stops does not lose
        // its heading.
        if (velocity.Length() > movingInputThreshold)
            currentMoveDirectionXZ = velocity.Normalized;

        // Comes after the direction above is updated, since a moving character that is not aiming
        // faces that way, and before the turn that uses the result.
        UpdateAiming();
        UpdateRotation(deltaTime);

        // The work so far is horizontal, so the vertical speed is taken back from the mover and
        // gravity is added for this frame. With a gravity of 10, a frame of 0.02 s adds 0.2 to the
        // fall.
        velocity.Y = Velocity.Y;
        characterMovement.Move(velocity + PhysicsWorld.Gravity * deltaTime, deltaTime);
    }

    /// <summary>0 to 1 while walking and 1 to 2 while running, scaled by how much the walk is slowed or sped up.</summary>
    public float GetMoveAnimationValue()
    {
        var walk = walkSpeed;
        var origin = originWalkSpeed;
        // Both speeds are divisors or scales below, so a character that cannot walk reports no
        // movement.
        if (walk <= 0 || origin <= 0)
            return 0;

        var speed = Velocity.Length();
        if (!(moving && running))
            return Scalar.Clamp01(speed / walk) * walk / origin;
        var run = runSpeed;
        // With a walk of 2, a run of 6 and a speed of 4 this is 0.5; with an original walk of 4
        // the method returns 1.5 * 2 / 4 = 0.75. Equal speeds would divide by zero and count as 0.
        var intoRun = run == walk ? 0 : Scalar.Clamp01((speed - walk) / (run - walk));
        return (1 + intoRun) * walk / origin;
    }

    /// <summary>The direction of movement as the body sees it: x to its right, y ahead.</summary>
    public Vector2 GetLocalMoveDirectionAnimationValue()
    {
        // At rest the stored direction is out of date, so straight ahead is reported instead.
        if (StandStill)
            return Vector2.UnitY;
        var local = rotationRoot.ToLocalDirection(currentMoveDirectionXZ);
        return new Vector2(local.X, local.Z);
    }

    protected override void WhenCreated() => characterMovement.ConstrainToGround = true;

    private Vector3 Accelerate(Vector3 velocity, float deltaTime)
    {
        if (!moving && velocity == Vector3.Zero)
            return velocity;
        // Without input the target is zero and the character brakes. Running is false whenever
        // moving is, so braking uses walkAcc even after a run.
        var target = moving ? moveInput * (running ? runSpeed : walkSpeed) : Vector3.Zero;
        return Vector3.MoveTowards(velocity, target, (running ? runAcc : walkAcc) * deltaTime);
    }

    private void UpdateAiming()
    {
        var character = characterController;
        if (character.IsAiming() && character.CanControlAim())
        {
            var aimPoint = character.GetCurrentAimPoint();
            // A point almost underfoot gives no steady direction. It is passed over, and the body
            // follows its movement or, when at rest, keeps its last target.
            if ((aimPoint - Entity.Position).Flat.Length() > MinAimDistance)
            {
                SetAimDirectionToTarget(aimPoint, character.CurrentUsingAimSocket);
                return;
            }
        }
        if (moving)
            SetAimDirection(currentMoveDirectionXZ);
    }

    private void UpdateRotation(float deltaTime)
    {
        // The target starts as a zero vector, which Facing would read as an angle of 0. Taking the
        // present heading keeps the body from turning before anyone has aimed it.
        if (targetAimDirection.Length() < MinDirectionLength)
            targetAimDirection = rotationRoot.Forward;

        // Writing a pose makes the whole model recompute its own, which a character at rest can do without.
        var current = rotationRoot.Rotation;
        var wanted = Facing(targetAimDirection);
        if (current == wanted)
            return;
        var speed = characterController.IsAiming() ? aimTurnSpeed : turnSpeed;
        rotationRoot.Rotation = Quaternion.RotateTowards(current, wanted, speed * deltaTime);
    }

    /// <summary>
    /// The angle is measured from +Z, so (0, 0, 1) gives 0 and (1, 0, 0) a quarter turn. Y plays no
    /// part, which keeps the body upright.
    /// </summary>
    private static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Atan2(direction.X, direction.Z));
}

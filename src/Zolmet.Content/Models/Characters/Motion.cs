namespace Zolmet.Content.Models.Characters;

/// <summary>Reads what the animation controls tell an animator.</summary>
internal static class Motion
{
    public const string AttackLayer = "MeleeAttack";
    public const string AttackTrigger = "Attack";

    /// <summary>An attack takes over at once and lets go gently.</summary>
    public static readonly Curve AttackWeight = Curve.Straight((0, 1), (0.65f, 1), (1, 0));

    private const float StillSpeed = 0.08f;

    private static readonly int MoveSpeed = Animator.Hash(nameof(MoveSpeed));
    private static readonly int MoveDirX = Animator.Hash(nameof(MoveDirX));
    private static readonly int MoveDirY = Animator.Hash(nameof(MoveDirY));
    private static readonly int HandState = Animator.Hash(nameof(HandState));
    private static readonly int Dashing = Animator.Hash(nameof(Dashing));
    private static readonly int GunReady = Animator.Hash(nameof(GunReady));

    extension(Animator animator)
    {
        /// <summary>1 at a walk and 2 at a run.</summary>
        public float Pace => animator.GetFloat(MoveSpeed);
        public bool IsMoving => animator.Pace > StillSpeed;

        /// <summary>The way the body is going: x to its right, y ahead.</summary>
        public Vector2 Heading => new(animator.GetFloat(MoveDirX), animator.GetFloat(MoveDirY));
        public HandheldAnimationType Holding => (HandheldAnimationType)animator.GetFloat(HandState);
        public bool IsDashing => animator.GetFloat(Dashing) != 0;
        public bool IsGunReady => animator.GetFloat(GunReady) != 0;
    }
}

namespace Zolmet.Game.Control.AimVisuals;

/// <summary>
/// The crosshair: follows the aim, opens with the gun's spread, locks while the aim lies on a living character that the
/// player's shots would hurt, and shows reloads and kills.
/// </summary>
public sealed class AimMarker : Component
{
    private const float ScatterFollowSpeed = 500;
    private const float ArmRestDistance = 20;
    private const float ArmDistancePerDegree = 5;

    /// <summary>
    /// The fewest and the most lines tried across the gun's spread, and the widest gap between two of them where they
    /// reach the body, where they lie furthest apart. A post thicker than the gap meets lines wherever it stands in the
    /// spread, about as many as its width, so the share it stops barely moves while the aim trembles.
    /// </summary>
    private const int FewestLines = 9;

    private const int MostLines = 64;
    private const float LineGap = 0.05f;

    /// <summary>As wide as a bullet, so that a line grazes what a shot grazes.</summary>
    private const float ShotRadius = 0.05f;

    /// <summary>
    /// The share of the spread that cover may stop for the lock to show, and the share that takes it away once it
    /// shows. Between the two nothing changes, so a spread that breathes or a pointer that trembles over a post at the
    /// edge of the spread does not flash the lock on and off; cover that takes more than a fifth of the shots always
    /// shows.
    /// </summary>
    private const float ShareToLock = 0.1f;

    private const float ShareToFree = 0.2f;

    private const float MinimumLine = 0.001f;

    /// <summary>A fan wider than this, or a line turned further aside, is reckoned as if it were no more.</summary>
    private const float WidestReckoned = 170;

    private const float SteepestTurn = 0.1f;

    /// <summary>
    /// How far short of the body's centre the lines are tried: a post or a wall just beside or behind the body is not
    /// cover in front of it.
    /// </summary>
    private const float BodyDepth = 0.45f;

    private static readonly int lockHash = Animator.Hash("Lock");
    private static readonly int inProgressHash = Animator.Hash("InProgress");
    private static readonly int adsHash = Animator.Hash("ADS");
    private static readonly int killMarkerHash = Animator.Hash("KillMarkerShow");

    public required UiRect aimMarkerUI;
    public List<Image> aimMarkerImages = [];
    public required UiRect left;
    public required UiRect right;
    public required UiRect up;
    public required UiRect down;
    public required CanvasGroup rootCanvasGroup;
    public required Animator aimMarkerAnimator;
    public ActionProgressHUD? reloadProgressBar;
    public float killMarkerTime = 0.6f;

    /// <summary>Whether the aim lies on a character that the lock shows, as of the last frame.</summary>
    public bool hasTarget;

    /// <summary>The share of the gun's spread that cover stopped short of the aimed body, as of the last frame.</summary>
    public float shareStopped;

    private readonly RayHit[] lineHits = new RayHit[16];

    private CharacterMainControl? lockedOn;
    private float killMarkerTimer;
    private float aimMarkerScatter;

    public event Action? onShoot;

    public void OpenAimMarker() => rootCanvasGroup.Alpha = 1;

    public void CloseAimMarker() => rootCanvasGroup.Alpha = 0;

    public void SetAimMarkerPosScreenSpace(Vector2 pos) => aimMarkerUI.ScreenPosition = pos;

    public void SetAimMarkerColor(Color color)
    {
        foreach (var image in aimMarkerImages)
            image.Color = color;
    }

    protected override void WhenStarted()
    {
        CloseAimMarker();
        ItemAgent_Gun.OnMainCharacterShootEvent += OnMainCharacterShoot;
        Health.OnDead1 += OnAnyDeath;
    }

    protected override void Update()
    {
        aimMarkerAnimator.SetBool(inProgressHash, reloadProgressBar is { InProgress: true });
        if (killMarkerTimer <= 0)
            return;
        killMarkerTimer -= Time.Delta;
        aimMarkerAnimator.SetBool(killMarkerHash, killMarkerTimer > 0);
    }

    protected override void LateUpdate()
    {
        if (CharacterMainControl.Main is not { } character || InputManager.instance is not { } input)
            return;

        OpenAimMarker();
        SetAimMarkerPosScreenSpace(input.AimScreenPoint);
        aimMarkerAnimator.SetBool(adsHash, character.IsInAds);
        hasTarget = InputManager.InputActived && input.AimedCharacter is { } aimed && Locks(character, aimed);
        lockedOn = hasTarget ? input.AimedCharacter : null;
        aimMarkerAnimator.SetBool(lockHash, hasTarget);
        aimMarkerScatter = character.GetGun() is { } gun
            ? Scalar.MoveTowards(aimMarkerScatter, gun.CurrentScatter, ScatterFollowSpeed * Time.Delta)
            : 0;
        SpreadArms(ArmRestDistance + aimMarkerScatter * ArmDistancePerDegree);
    }

    protected override void WhenDestroyed()
    {
        ItemAgent_Gun.OnMainCharacterShootEvent -= OnMainCharacterShoot;
        Health.OnDead1 -= OnAnyDeath;
    }

    /// <summary>
    /// Shots pass through the player's own side, so those bodies do not lock the crosshair; nor does the dead, nor one
    /// hidden from the player, whose place a lock would give away.
    /// </summary>
    private static bool IsTarget(CharacterMainControl player, CharacterMainControl aimed) =>
        aimed.Team != player.Team && !aimed.Health.IsDead && !aimed.Hidden;

    /// <summary>
    /// A shot flies from the muzzle toward the aim point, turned anywhere across the gun's spread, and stops at the first
    /// wall, cover or ground in its way. So a body that the player sees over a car or past a corner, but that the gun
    /// cannot reach, does not lock the crosshair; nor does one over low cover that the middle of the spread just clears
    /// while most of it hits. The body already locked keeps the lock until cover takes a clearly larger share.
    /// </summary>
    private bool Locks(CharacterMainControl player, CharacterMainControl aimed)
    {
        if (!IsTarget(player, aimed) || player.GetGun() is not { } gun)
        {
            shareStopped = 0;
            return false;
        }
        shareStopped = ShareStopped(player, gun, aimed);
        return shareStopped <= (ReferenceEquals(aimed, lockedOn) ? ShareToFree : ShareToLock);
    }

    /// <summary>
    /// Lines are tried evenly across all the shot may do, each standing for an equal share of it, out to the depth of
    /// the body's front. That depth is the body's own, not the aim point's, so the ends stay where they are while the
    /// pointer trembles over the body.
    /// </summary>
    private float ShareStopped(CharacterMainControl player, ItemAgent_Gun gun, CharacterMainControl aimed)
    {
        var origin = gun.muzzle.Position;
        var middle = gun.AimDirectionFrom(origin);
        var ahead = middle.Flat.Normalized;
        var depth = Vector3.Dot(aimed.Entity.Position - origin, ahead) - BodyDepth;
        var flatShare = Vector3.Dot(middle, ahead);
        if (depth < MinimumLine || flatShare < MinimumLine)
            return 0;
        var widthAtBody = 2 * depth * MathF.Tan(Math.Min(gun.SpreadWidth, WidestReckoned) / 2 * Scalar.ToRadians);
        var lines = Math.Clamp(Scalar.CeilToInt(widthAtBody / LineGap), FewestLines, MostLines);
        var stopped = 0;
        for (var i = 0; i < lines; i++)
        {
            var degrees = gun.SpreadAngleAt((i + 0.5f) / lines);
            var length = depth / (flatShare * MathF.Max(MathF.Cos(degrees * Scalar.ToRadians), SteepestTurn));
            if (IsStopped(player, origin, Quaternion.Yaw(degrees) * middle, length))
                stopped++;
        }
        return (float)stopped / lines;
    }

    /// <summary>
    /// Whether a shot along the line ends before its length, as a shot does: it passes its own side's bodies and the
    /// cover that its shooter stands at, and a body of any other side in the way takes it, which is no less a hit.
    /// </summary>
    private bool IsStopped(CharacterMainControl player, Vector3 origin, Vector3 direction, float length)
    {
        var count = PhysicsWorld.SphereCastAll(
            origin,
            ShotRadius,
            direction,
            lineHits,
            length,
            CombatLayers.BulletStoppers,
            includeTriggers: false
        );
        var passed = player.GetNearByHalfObsticles();
        for (var i = 0; i < count; i++)
        {
            var entity = lineHits[i].Entity;
            if (passed.Contains(entity))
                continue;
            if (entity.Get<DamageReceiver>()?.health.OrNone()?.TryGetCharacter() is not { } body)
                return true;
            if (body.Team != player.Team)
                return false;
        }
        return false;
    }

    private void SpreadArms(float distance)
    {
        left.AnchoredPosition = new(-distance, 0);
        right.AnchoredPosition = new(distance, 0);
        up.AnchoredPosition = new(0, distance);
        down.AnchoredPosition = new(0, -distance);
    }

    private void OnMainCharacterShoot(ItemAgent_Gun gun) => onShoot?.Invoke();

    private void OnAnyDeath(Health health, DamageInfo damageInfo)
    {
        if (health.team != Teams.player)
            killMarkerTimer = killMarkerTime;
    }
}

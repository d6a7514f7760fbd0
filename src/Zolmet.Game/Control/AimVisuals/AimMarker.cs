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

    /// <summary>Lines tried across the gun's spread: both edges, the middle and between.</summary>
    private const int SpreadLines = 5;

    private const float MinimumLine = 0.001f;

    /// <summary>
    /// How far short of the aim point, which lies at the depth of the body's centre, the lines are tried: a post or a
    /// wall just beside or behind the body is not cover in front of it.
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

    private readonly RayHit[] lineHits = new RayHit[16];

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
        hasTarget =
            InputManager.InputActived
            && input.AimedCharacter is { } aimed
            && IsTarget(character, aimed)
            && IsInLineOfFire(character, input.InputAimPoint);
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
    /// cannot reach, does not lock the crosshair; nor does one over low cover that the middle line just clears while most
    /// of the spread hits it. Lines are tried across the whole spread, and all must reach the body clear.
    /// </summary>
    private bool IsInLineOfFire(CharacterMainControl player, Vector3 aimPoint)
    {
        if (player.GetGun() is not { } gun)
            return false;
        var origin = gun.muzzle.Position;
        var line = aimPoint - origin;
        var length = line.Length() - BodyDepth;
        if (length < MinimumLine)
            return true;
        var middle = line.Normalized;
        for (var i = 0; i < SpreadLines; i++)
        {
            var degrees = gun.CurrentScatter * ((float)i / (SpreadLines - 1) - 0.5f);
            if (IsStopped(player, origin, Quaternion.Yaw(degrees) * middle, length))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a shot along the line ends before its length, as a shot does: it passes its own side's bodies and the
    /// cover that its shooter stands at, and a body of any other side in the way takes it, which is no less a hit.
    /// </summary>
    private bool IsStopped(CharacterMainControl player, Vector3 origin, Vector3 direction, float length)
    {
        var count = PhysicsWorld.RaycastAll(
            origin,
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

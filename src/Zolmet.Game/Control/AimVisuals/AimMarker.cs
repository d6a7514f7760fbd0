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
    /// A shot flies from the muzzle to the aim point and stops at whatever is in between, so a body that the player sees
    /// over a car or past a corner, but that the gun cannot reach, does not lock the crosshair either.
    /// </summary>
    private static bool IsInLineOfFire(CharacterMainControl player, Vector3 aimPoint)
    {
        if (player.GetGun()?.muzzle is not { } muzzle)
            return false;
        var line = aimPoint - muzzle.Position;
        return !PhysicsWorld.Raycast(
            muzzle.Position,
            line.Normalized,
            out _,
            line.Length(),
            CombatLayers.Obstacles,
            includeTriggers: false
        );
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

namespace Zolmet.Game.Control.Cameras;

/// <summary>The level's follow camera: a rig that trails the character and leans toward where it aims.</summary>
public sealed class GameCamera : Component
{
    private const float FovDegreesPerSecond = 10;
    private const float FollowRate = 10;
    private const float SnapDistance = 20;
    private const float HipMaxRange = 8;
    private const float HipLean = 0.25f;
    private const float AdsMinRange = 12;
    private const float AdsLeanWithoutGun = 0.35f;
    private const float ShortReachShare = 0.5f;
    private const float FocusInFront = 1.5f;

    /// <summary>How much of the screen's height keeps the character clear of each edge, where the HUD sits.</summary>
    private const float ScreenMargin = 0.15f;
    private const float CharacterHeight = 1;
    private const int FitSteps = 12;

    public required Camera renderCamera;
    public required VirtualCamera mainVCam;
    public required CameraArm mianCameraArm;
    public CameraDirector? brain;
    public float defaultFOV = 20;
    public float adsFOV = 15;

    /// <summary>Kept at the character's aim point.</summary>
    public Entity? mainCamDepthPoint;

    /// <summary>Kept at the character, so that volumes apply by where it stands and not by where the camera hangs.</summary>
    public Entity? volumeProxy;
    public DepthOfField? dofComponent;

    private float currentFov;

    /// <summary>Raised after each move of the rig, for what must be placed on screen over the character.</summary>
    public static event Action<GameCamera, CharacterMainControl>? OnCameraPosUpdate;

    public static GameCamera? Instance => LevelManager.Instance?.gameCamera.OrNone();

    public CharacterMainControl? target
    {
        get => field.OrNone();
        set;
    }

    public void SetTarget(CharacterMainControl? character) => target = character;

    /// <summary>Puts the rig where it is heading at once, as after a teleport.</summary>
    public void ForceSyncPos() => UpdatePosition(deltaTime: 1);

    public bool IsOffScreen(Vector3 worldPos)
    {
        var point = renderCamera.WorldToScreen(worldPos);
        return point.X <= 0 || point.X >= Display.Width || point.Y <= 0 || point.Y >= Display.Height;
    }

    protected override void WhenStarted()
    {
        currentFov = mainVCam.FieldOfView;
        dofComponent ??= mainVCam.Entity.Get<Volume>()?.Profile.Get<DepthOfField>();
    }

    protected override void Update()
    {
        if (target is not { } character)
            return;
        currentFov = Scalar.MoveTowards(
            currentFov,
            character.IsInAds ? adsFOV : defaultFOV,
            FovDegreesPerSecond * Time.Delta
        );
        mainVCam.FieldOfView = currentFov;
        volumeProxy?.Position = character.Entity.Position;
        mainCamDepthPoint?.Position = character.GetCurrentAimPoint();
    }

    protected override void LateUpdate() => UpdatePosition(Time.Delta);

    private static Vector3 LeanToward(CharacterMainControl character)
    {
        var toAim = character.InputAimPoint - character.Entity.Position;
        var range = character.GetAimRange();
        return character.IsInAds
            ? toAim.ClampLength(Math.Max(range, AdsMinRange)) * AdsShare(character.GetGun())
            : toAim.ClampLength(Math.Min(range, HipMaxRange)) * HipLean;
    }

    /// <summary>
    /// The aim point lies under a pointer that stays put while the view leans, so it moves on with the view: a lean of
    /// the whole way toward it, or further, would chase it off the screen. A short reach r leans the view r of the way,
    /// which settles for a pointer that stays put; a long one leans it r / (1 + r) of the way, which comes to rest r
    /// times as far from the character as the pointer would lie without any lean. Between the two the share holds at a
    /// half, where both meet, so that the resting place grows with the reach and never leaps.
    /// </summary>
    private static float AdsShare(ItemAgent_Gun? gun)
    {
        if (gun is null)
            return AdsLeanWithoutGun;
        var reach = Math.Max(gun.ADSAimDistanceFactor, 0);
        return Math.Max(Math.Min(reach, ShortReachShare), reach / (1 + reach));
    }

    /// <summary>Shortens a lean until the character would show whole and clear of the screen's edges.</summary>
    private Vector3 KeptOnScreen(CharacterMainControl character, Vector3 lean)
    {
        if (ShowsWhole(character, lean))
            return lean;
        var (fits, overshoots) = (0f, 1f);
        for (var step = 0; step < FitSteps; step++)
        {
            var share = (fits + overshoots) / 2;
            if (ShowsWhole(character, lean * share))
                fits = share;
            else
                overshoots = share;
        }
        return lean * fits;
    }

    private bool ShowsWhole(CharacterMainControl character, Vector3 lean)
    {
        // Seen from where the follow camera would hang with the rig at the lean, which it may not have reached yet.
        var eye = mainVCam.Entity.Position - Entity.Position + character.Entity.Position + lean;
        var feet = character.Entity.Position;
        return IsWithinMargin(ScreenPointFrom(eye, feet))
            && IsWithinMargin(ScreenPointFrom(eye, feet + Vector3.Up * CharacterHeight));
    }

    private Vector3 ScreenPointFrom(Vector3 eye, Vector3 point) =>
        Camera.WorldToScreen(point, eye, mainVCam.Entity.Rotation, mainVCam.FieldOfView, Display.Size);

    private static bool IsWithinMargin(Vector3 point)
    {
        var margin = Display.Height * ScreenMargin;
        return point.Z > 0
            && point.X >= margin
            && point.X <= Display.Width - margin
            && point.Y >= margin
            && point.Y <= Display.Height - margin;
    }

    private void UpdatePosition(float deltaTime)
    {
        if (target is not { } character)
            return;

        var offsetFormTarget = KeptOnScreen(character, LeanToward(character));
        var virtualTarget = character.Entity.Position + offsetFormTarget;
        var eased = Vector3.LerpClamped(Entity.Position, virtualTarget, FollowRate * deltaTime);
        Entity.Position = Vector3.Distance(eased, virtualTarget) > SnapDistance ? virtualTarget : eased;

        // Listeners project points, which must see this frame's view and not the last one's.
        brain?.Sync();
        OnCameraPosUpdate?.Invoke(this, character);
        dofComponent?.FocusDistance.Value =
            Vector3.Distance(renderCamera.Entity.Position, character.Entity.Position) - FocusInFront;
    }
}

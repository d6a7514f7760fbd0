/*
 * Wakes and sleeps with CameraMode's events: activation copies the game camera's pose and field of
 * view, then switches this object on. Update flies, turns, zooms and starts captures; LateUpdate
 * then sets the focus from the pose just reached. The shootting flag holds Update back while a
 * picture is taken, but focusing goes on.
 */
namespace Zolmet.Game.Control.Cameras;

/// <summary>The flying camera of photo mode. Game time stands still meanwhile, so it runs on unscaled time.</summary>
public sealed class CameraModeController : Component
{
    /// <summary>
    /// Just short of straight up or down, so that the view direction keeps a horizontal part for
    /// Fly to steer by.
    /// </summary>
    private const float MaxPitch = 89.9f;
    private const float FocusRange = 100;
    private const float FocusInFront = 0.2f;
    private const int FramesToCapture = 3;
    private const float PauseAfterCapture = 0.3f;

    /// <summary>On a child, so that it takes over the view exactly while this object is active.</summary>
    public required VirtualCamera vCam;

    /// <summary>This camera's own: they are switched off with it.</summary>
    public required InputActionMap inputActionAsset;
    public float moveSpeed = 6;
    public float fastMoveSpeed = 18;
    public float aimSpeed = 8;
    public Vector2 fovRange = new(5, 60);

    /// <summary>Degrees for each unit of input in a frame.</summary>
    public float fovChangeSpeed = 10;

    /// <summary>Kept at the point in focus.</summary>
    public required Entity dofTarget;
    public LayerMask dofLayerMask;
    public required Entity focusMesh;
    public float focusMeshSize = 0.3f;
    public float focusMeshAppearTime = 1;
    public ColorPunch? colorPunch;

    /// <summary>The overlay, which stays out of the pictures.</summary>
    public required CanvasGroup indicatorGroup;

    private bool actived;
    /// <summary>
    /// Yaw and pitch are the source of the eye's rotation: Look changes them and rebuilds the
    /// rotation, so whatever sets a new view must set them too.
    /// </summary>
    private float yaw;
    private float pitch;
    private Vector3 dofTargetPoint;
    private DepthOfField? depthOfField;
    private float focusMeshTimer = 0.3f;
    /// <summary>
    /// Set from the start of a capture until the pause after it, which also keeps a second capture
    /// from starting.
    /// </summary>
    private bool shootting;

    public event Action? OnCapturedEvent;

    private Entity Eye => vCam.Entity;

    protected override void WhenCreated()
    {
        // Subscribed before the object switches itself off, because only the activation event
        // switches it on again.
        CameraMode.OnCameraModeActivated += OnActivated;
        CameraMode.OnCameraModeDeactivated += OnDeactivated;
        inputActionAsset.Enable();
        depthOfField = Eye.Get<Volume>()?.Profile.Get<DepthOfField>();
        Eye.SetActive(true);
        Entity.SetActive(false);
    }

    protected override void Update()
    {
        if (!actived || shootting)
            return;

        Fly(Time.UnscaledDelta);
        Look(Time.UnscaledDelta);
        var fovInput = inputActionAsset["CameraModeFOV"].Axis;
        // Positive input narrows the view: at the defaults, an input of 1 takes 60 to 50 in one
        // frame, and the result stays within 5 to 60.
        vCam.FieldOfView = Scalar.Clamp(vCam.FieldOfView - fovChangeSpeed * fovInput, fovRange.X, fovRange.Y);
        if (inputActionAsset["CameraModeCapture"].WasPressed)
            Capture().Forget();
        if (inputActionAsset["CameraModeOpenFolder"].WasPressed)
            ScreenShotFolder.Open();
    }

    protected override void LateUpdate()
    {
        if (inputActionAsset["CameraModeFocus"].IsHeld)
        {
            FocusAhead();
            focusMeshTimer = focusMeshAppearTime;
        }
        else
        {
            // Holding the key keeps the timer full; after release it runs down and the mesh
            // shrinks with it. At the defaults, half a second after release the scale is 0.3 * 0.5
            // / 1 = 0.15.
            focusMeshTimer = Math.Max(focusMeshTimer - Time.UnscaledDelta, 0);
        }

        focusMesh.SetActive(focusMeshTimer > 0);
        if (focusMeshTimer > 0)
            focusMesh.LocalScale = new Vector3(focusMeshSize * focusMeshTimer / focusMeshAppearTime);
        // Measured anew each frame, because the focus point stays in the world while the camera
        // flies on.
        depthOfField?.FocusDistance.Value = Vector3.Distance(Eye.Position, dofTargetPoint);
    }

    protected override void WhenDestroyed()
    {
        CameraMode.OnCameraModeActivated -= OnActivated;
        CameraMode.OnCameraModeDeactivated -= OnDeactivated;
        inputActionAsset.Disable();
    }

    private void OnActivated()
    {
        // Without a game camera there is no pose to start from, so the controller stays off
        // although CameraMode counts as active.
        if (GameCamera.Instance is not { } gameCamera)
            return;
        yaw = gameCamera.mianCameraArm.yaw;
        pitch = gameCamera.mianCameraArm.pitch;
        Eye.Position = gameCamera.renderCamera.Entity.Position;
        Eye.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
        vCam.FieldOfView = gameCamera.renderCamera.FieldOfView;
        // Focus starts on what the game camera follows, or on the camera's own entity if it has no
        // target.
        dofTarget.Position = dofTargetPoint = (gameCamera.target?.Entity ?? gameCamera.Entity).Position;
        actived = true;
        Entity.SetActive(true);
    }

    private void OnDeactivated()
    {
        actived = false;
        Entity.SetActive(false);
    }

    private void Fly(float deltaTime)
    {
        var move = inputActionAsset["CameraModeMove"].Value;
        // Flattened and normalized, so looking steeply down does not slow level flight and
        // diagonal input is no faster than straight. Vertical input is added afterwards: full
        // level and full upward input together move at about 1.41 times the speed.
        var level = (Eye.Right.Flat.Normalized * move.X + Eye.Forward.Flat.Normalized * move.Y).Normalized;
        var upDownInput = inputActionAsset["CameraModeUpDown"].Axis;
        var fastInput = inputActionAsset["CameraModeFaster"].IsHeld;
        var speed = fastInput ? fastMoveSpeed : moveSpeed;
        Eye.Position += (level + Vector3.Up * upDownInput) * (speed * deltaTime);
    }

    private void Look(float deltaTime)
    {
        var turn = inputActionAsset["CameraModeAim"].Value * (aimSpeed * deltaTime);
        // Upward input lowers the pitch, as a positive pitch looks down. From 89, a turn of -5
        // would give 94 and is held at 89.9.
        pitch = Scalar.Clamp(pitch - turn.Y, -MaxPitch, MaxPitch);
        yaw += turn.X;
        Eye.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
    }

    private void FocusAhead()
    {
        // The point is pulled back toward the eye: a surface 10 away is focused at 9.8. A ray that
        // hits nothing within range leaves the former focus in place.
        if (PhysicsWorld.Raycast(Eye.Position, Eye.Forward, out var hit, FocusRange, dofLayerMask))
            dofTarget.Position = dofTargetPoint = hit.Point - Eye.Forward * FocusInFront;
    }

    private async Routine Capture()
    {
        shootting = true;
        indicatorGroup.Alpha = 0;
        // The overlay was hidden just before; waiting for the end of the frame lets a frame
        // without it be drawn before the capture.
        await Wait.EndOfFrame();
        Log.Guard(ScreenShotFolder.CaptureNext);
        for (var i = 0; i < FramesToCapture; i++)
            await Wait.NextFrame();
        // The object may have been destroyed during the waits, so this is checked before its
        // members are used again.
        if (!this.IsAlive())
            return;

        indicatorGroup.Alpha = 1;
        colorPunch?.Punch();
        OnCapturedEvent?.Invoke();
        // Unscaled, because a wait on game time would not end while time stands still.
        await Wait.UnscaledSeconds(PauseAfterCapture);
        shootting = false;
    }
}

/*
 * Flies its entity by gamepad on unscaled time, so slowed or stopped game time does not hold it.
 * Each update moves along the present facing, then turns, and last may snap to the game camera, so
 * a snapped pose is not moved in that frame. The yaw and pitch fields are the source of the
 * rotation, which Look rebuilds from them each time.
 */
namespace Zolmet.Game.Control.Cameras;

/// <summary>A camera flown with the gamepad, which it reads directly and so takes no notice of who else does.</summary>
public sealed class FreeCameraController : Component
{
    public CameraPropertiesControl? propertiesControl;
    public float moveSpeed = 10;
    public float rotateSpeed = 180;
    public Vector2 minMaxXRotation = new(-89, 89);
    public bool projectMovementOnXZPlane;

    private float yaw;
    private float pitch;

    public void SnapToMainCamera()
    {
        if (GameCamera.Instance?.renderCamera is not { } camera)
            return;
        Entity.SetPose(camera.Entity.Position, camera.Entity.Rotation);
        // The angles must be read again after the pose is set, or the next Look would turn back to
        // the old facing.
        TakeAngles();
        propertiesControl?.FieldOfView = camera.FieldOfView;
        propertiesControl?.FocalLength = camera.FocalLength;
    }

    protected override void WhenCreated() => propertiesControl ??= Entity.Get<CameraPropertiesControl>();

    protected override void WhenEnabled() => TakeAngles();

    protected override void Update()
    {
        if (!Gamepad.IsConnected)
            return;
        Fly(Time.UnscaledDelta);
        Look(Time.UnscaledDelta);
        if (Gamepad.WasPressed(PadButton.North))
            SnapToMainCamera();
    }

    private static float Pressure(PadButton button) => Gamepad.IsHeld(button) ? 1 : 0;

    private void Fly(float deltaTime)
    {
        var forward = projectMovementOnXZPlane ? Entity.Forward.Flat.Normalized : Entity.Forward;
        var right = projectMovementOnXZPlane ? Entity.Right.Flat.Normalized : Entity.Right;
        // The triggers count as held or not, so holding both cancels out.
        var rise = Pressure(PadButton.RightTrigger) - Pressure(PadButton.LeftTrigger);
        var speed = Gamepad.IsHeld(PadButton.RightShoulder) ? moveSpeed * 2 : moveSpeed;
        Entity.Position +=
            (forward * Gamepad.LeftStick.Y + right * Gamepad.LeftStick.X + Vector3.Up * rise) * (speed * deltaTime);
    }

    private void Look(float deltaTime)
    {
        var turn = Gamepad.RightStick * (rotateSpeed * deltaTime);
        yaw += turn.X;
        pitch = LimitPitch(pitch - turn.Y);
        Entity.Rotation = Quaternion.Euler(pitch, yaw, 0);
    }

    private void TakeAngles()
    {
        var angles = Entity.Rotation.EulerAngles;
        yaw = angles.Y;
        // Brings the angle to the signed range before the clamp: 350 becomes -10 and stays, where
        // clamping 350 itself would give 89.
        pitch = LimitPitch(Scalar.DeltaAngle(0, angles.X));
    }

    private float LimitPitch(float degrees) => Scalar.Clamp(degrees, minMaxXRotation.X, minMaxXRotation.Y);
}

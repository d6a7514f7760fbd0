/*
 * Turns pitch, yaw and distance into local poses for the pitch root and the virtual camera. While
 * volumeInfluence is set, the three values first ease toward static targets shared by all arms;
 * otherwise they stay as set on the component.
 */
namespace Zolmet.Game.Control.Cameras;

/// <summary>Holds the game camera at its pitch, yaw and distance from the rig, easing to what the level's volumes ask.</summary>
public sealed class CameraArm : Component
{
    private const float EaseRate = 2;

    public bool volumeInfluence;
    public float pitch = 55;
    public float yaw = -30;
    public float distance = 45;
    public required Entity pitchRoot;
    public Entity? yawRoot;
    public required VirtualCamera virtualCamera;

    public static float globalPitch { get; set; } = 55;
    public static float globalYaw { get; set; } = -30;
    public static float globalDistance { get; set; } = 45;

    protected override void WhenAuthored() => Apply();

    protected override void Update()
    {
        if (volumeInfluence)
        {
            // A share of the remaining gap, not a fixed step: at a delta of 0.02 it is 0.04, so a
            // pitch 10 degrees off closes 0.4 in that frame and ever less afterwards.
            var fraction = EaseRate * Time.Delta;
            pitch = Scalar.Lerp(pitch, globalPitch, fraction);
            yaw = Scalar.Lerp(yaw, globalYaw, fraction);
            distance = Scalar.Lerp(distance, globalDistance, fraction);
        }
        Apply();
    }

    private void Apply()
    {
        pitchRoot.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
        // Set back along the local axis and left unrotated, so the camera looks at its parent's
        // origin.
        virtualCamera.Entity.LocalPosition = Vector3.Back * distance;
        virtualCamera.Entity.LocalRotation = Quaternion.Identity;
    }
}

namespace Zolmet.Game.Presentation.Lights;

/// <summary>Lets volumes set the angle and distance of the game camera.</summary>
public sealed class CameraArmControl : PublishedEffect
{
    public readonly VolumeParameter<float> pitch = new(55, min: 0);
    public readonly VolumeParameter<float> yaw = new(-30);
    public readonly VolumeParameter<float> distance = new(45, min: 2);

    protected override void Publish()
    {
        CameraArm.globalPitch = pitch;
        CameraArm.globalYaw = yaw;
        CameraArm.globalDistance = distance;
    }
}

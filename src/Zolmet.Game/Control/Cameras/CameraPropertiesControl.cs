namespace Zolmet.Game.Control.Cameras;

/// <summary>Lens values that can be animated; it overwrites the field of view of the virtual camera beside it.</summary>
public sealed class CameraPropertiesControl : Component
{
    private VirtualCamera? vCam;

    public float FieldOfView { get; set; } = 50;
    public float FocalLength { get; set; }
    public float Apeture { get; set; }

    protected override void WhenCreated() => vCam = Entity.Get<VirtualCamera>();

    protected override void Update() => vCam?.FieldOfView = FieldOfView;
}

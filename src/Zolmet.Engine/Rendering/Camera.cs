namespace Zolmet.Engine.Rendering;

/// <summary>Looks along its entity's forward axis and draws to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> enabled = [];
    private float halfHeightFor = float.NaN;
    private float halfHeight;

    /// <summary>The camera that draws the screen: of those without a target, the one enabled last.</summary>
    public static Camera? Main => enabled.FindLast(static camera => camera.Target is null);

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => enabled;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The lens in millimetres that gives this view on a frame 24 mm high.</summary>
    public float FocalLength => 12 / HalfHeight;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 200;

    /// <summary>The layers that the camera draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public Color Background { get; set; } = new(0.04f, 0.05f, 0.07f);
    public CameraTexture? Target { get; set; }

    /// <summary>The point that decides which local volumes apply, when it is not the camera's own position.</summary>
    public Entity? VolumeAnchor { get; set; }

    public Vector2 PixelSize => Target is null ? new(Display.Width, Display.Height) : new(Target.Width, Target.Height);

    // Kept for the angle it was worked out for: bars, texts and markers ask where things show many times a frame.
    private float HalfHeight
    {
        get
        {
            if (FieldOfView != halfHeightFor)
                (halfHeightFor, halfHeight) = (FieldOfView, HalfHeightOf(FieldOfView));
            return halfHeight;
        }
    }

    /// <summary>The ray from the near plane through a pixel, counted from the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var size = PixelSize;
        var way = Entity.Rotation * new Vector3((point * 2 - size) / size.Y * HalfHeight, 1);
        return new Ray(Entity.Position + way * Near, way.Normalized);
    }

    /// <summary>The pixel at which a point shows, and in z how far it lies ahead: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) =>
        ToScreen(point, Entity.Position, Entity.Rotation, HalfHeight, PixelSize);

    /// <summary>The same for an eye that is not there yet, such as where a rig is heading.</summary>
    public static Vector3 WorldToScreen(
        Vector3 point,
        Vector3 eye,
        Quaternion rotation,
        float fieldOfView,
        Vector2 pixelSize
    ) => ToScreen(point, eye, rotation, HalfHeightOf(fieldOfView), pixelSize);

    private static float HalfHeightOf(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    private static Vector3 ToScreen(
        Vector3 point,
        Vector3 eye,
        Quaternion rotation,
        float halfHeight,
        Vector2 pixelSize
    )
    {
        var local = Quaternion.Conjugate(rotation) * (point - eye);
        var depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return new Vector3(
            (new Vector2(local.X, local.Y) / (depth * halfHeight) * pixelSize.Y + pixelSize) / 2,
            local.Z
        );
    }

    internal Viewpoint ViewpointAt(float aspect) =>
        Viewpoint.Perspective(Entity.Position, Entity.Rotation, FieldOfView, aspect, Near, Far);

    protected override void WhenEnabled() => enabled.Add(this);

    protected override void WhenDisabled() => enabled.Remove(this);
}

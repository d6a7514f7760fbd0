namespace Zolmet.Engine.Rendering.Lists;

/// <summary>Where a picture is taken from and through what lens. Depth runs from 0 to 1 after projection.</summary>
public readonly struct Viewpoint
{
    private const float LongestShadowView = 75;
    private const float TallestReceiver = 4;
    private const float ShadowDepth = 40;

    private readonly Matrix4x4 columns;

    private Viewpoint(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Rotation = rotation;
        Projection = projection;
        ViewProjection =
            Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection;
        columns = Matrix4x4.Transpose(ViewProjection);
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }
    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public static Viewpoint Perspective(
        Vector3 position,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        float near,
        float far
    ) =>
        new(
            position,
            rotation,
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, near, far)
        );

    /// <summary>A view without perspective of the box of a given size about <paramref name="center"/>.</summary>
    public static Viewpoint Box(Vector3 center, Quaternion rotation, Vector3 size) =>
        new(
            center - rotation * new Vector3(0, 0, size.Z / 2),
            rotation,
            Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, size.Z)
        );

    /// <summary>False only when the box lies wholly beyond one side of the view.</summary>
    public bool Sees(Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Inside(columns.W + columns.X)
            && Inside(columns.W - columns.X)
            && Inside(columns.W + columns.Y)
            && Inside(columns.W - columns.Y)
            && Inside(columns.Z)
            && Inside(columns.W - columns.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    /// <summary>The box, in axes turned by <paramref name="axes"/>, round the ground in view and what stands on it.</summary>
    internal Bounds Footprint(Quaternion axes)
    {
        Matrix4x4.Invert(ViewProjection, out var unproject);
        var toAxes = Quaternion.Conjugate(axes);
        var bounds = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var start = Unproject(new Vector4(x, y, 0, 1));
            var way = Vector3.Normalize(Unproject(new Vector4(x, y, 0.9f, 1)) - start);
            var descent = MathF.Max(-way.Y, 1e-4f);
            var toGround = Math.Clamp(start.Y / descent, 0, LongestShadowView);
            var toTops = Math.Clamp((start.Y - TallestReceiver) / descent, 0, LongestShadowView);
            bounds = bounds.Including(toAxes * (start + way * toGround)).Including(toAxes * (start + way * toTops));
        }
        return bounds;

        Vector3 Unproject(Vector4 clip)
        {
            var point = Vector4.Transform(clip, unproject);
            return point.AsVector3() / point.W;
        }
    }

    /// <summary>The sun's view of this one's footprint, moved in whole texels so that shadows do not crawl.</summary>
    internal Viewpoint FromSun(Vector3 toSun, int texels)
    {
        var axes = Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(-toSun.X, -toSun.Z),
            MathF.Asin(Math.Clamp(toSun.Y, -1, 1)),
            0
        );
        var footprint = Footprint(axes);
        var size = Vector3.Round(footprint.Size / 2 + Vector3.One) * 2;
        var texel = size / texels;
        var center = Vector3.Round(footprint.Center / texel) * texel;
        return Box(axes * center, axes, size with { Z = size.Z + ShadowDepth });
    }
}

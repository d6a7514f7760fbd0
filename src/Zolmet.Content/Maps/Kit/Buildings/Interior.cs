namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>The site inside a building, about the middle of its floor. Roof and near walls vanish over the player.</summary>
public sealed class Interior : Site
{
    private const float LampSpacing = 7;

    /// <summary>The probes are wide: without a low, inset trigger the roof would vanish for whoever walks past outside.</summary>
    private const float ProbeReach = 0.9f;

    private static readonly Vector3 TowardsCamera = Quaternion.Euler(0, -30, 0) * Vector3.Back;

    private readonly Architecture style;
    private readonly float width;
    private readonly float depth;
    private readonly Entity building;
    private readonly Entity cutaway;

    internal Interior(Site site, Architecture style, float width, float depth)
        : base(site)
    {
        (this.style, this.width, this.depth) = (style, width, depth);
        var (x, z) = (MathF.Max(0.2f, width / 2 - ProbeReach), MathF.Max(0.2f, depth / 2 - ProbeReach));
        var room = new Bounds(new(-x, 0, -z), new(x, 1, z));
        building = Child("Building");
        cutaway = building.AddFade(OcclusionFadeTypes.ShadowOnly, room);
    }

    /// <summary>An inner wall. Its openings are measured from its middle towards <paramref name="to"/>.</summary>
    public void Partition((float X, float Z) from, (float X, float Z) to, params Opening[] openings) =>
        RaiseWall(style, from, to, openings, hasWindows: false, cutaway);

    internal void Enclose(Opening[] north, Opening[] east, Opening[] south, Opening[] west)
    {
        var (x, z) = (width / 2, depth / 2);
        OuterWall((-x, z), (x, z), north, Direction(0, 1));
        OuterWall((x, -z), (x, z), east, Direction(1, 0));
        OuterWall((-x, -z), (x, -z), south, Direction(0, -1));
        OuterWall((-x, -z), (-x, z), west, Direction(-1, 0));
        if (style.Roof != RoofShape.None)
        {
            var (length, span, yaw) = (MathF.Max(width, depth), MathF.Min(width, depth), width >= depth ? 0 : 90);
            var roof = Layout.Once(() => RoofModel.Of(style, length, span));
            cutaway.AddModel(roof, yaw: yaw);
            CoverUnderTheRoof(length, span, yaw);
        }
        if (style.Light is { } light)
            Illuminate(light);
    }

    /// <summary>
    /// Seen from the camera, the roof hangs over the ground beyond the far walls, where the room's volume does not
    /// reach: whoever walks along them outside is lost under it unless the roof gives way there too.
    /// </summary>
    private void CoverUnderTheRoof(float length, float span, float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        foreach (var (at, pitch, side, volume) in RoofModel.Volumes(style, length, span))
        {
            var frame = building.Child("Roof", turn * at);
            frame.LocalRotation = turn * Quaternion.Euler(pitch, side, 0);
            frame.AddFadeVolume(volume);
        }
    }

    private void OuterWall((float, float) from, (float, float) to, Opening[] openings, Vector3 outwards)
    {
        var isNear = Vector3.Dot(outwards, TowardsCamera) > 0;
        var (course, bounds) = RaiseWall(style, from, to, openings, style.HasWindows, isNear ? cutaway : null);
        var along = new Vector3(to.Item1 - from.Item1, 0, to.Item2 - from.Item2);
        if (isNear)
            GiveWayInCorners(course, bounds, outwards, nearEndLast: Vector3.Dot(along, TowardsCamera) > 0);
    }

    /// <summary>
    /// The room's volume stops short of the walls and the roof's lie above them, so a near wall's upper course stayed
    /// whole over whoever stood in a corner behind it or just past its end. It gets a volume of its own along its inner
    /// face, which the camera's line to a figure behind the wall passes through, and which a figure or an aim out in
    /// front, a wall's thickness away, does not reach.
    /// </summary>
    private static void GiveWayInCorners(Entity course, Bounds bounds, Vector3 outwards, bool nearEndLast)
    {
        const float Depth = 0.1f;
        // Not as far as the corner where two near walls meet: a figure or an aim just outside it would reach the end.
        const float ShortOfTheNearCorner = 0.45f;
        var (min, max) = nearEndLast
            ? (bounds.Min, bounds.Max with { X = bounds.Max.X - ShortOfTheNearCorner })
            : (bounds.Min with { X = bounds.Min.X + ShortOfTheNearCorner }, bounds.Max);
        var volume =
            course.ToLocalDirection(outwards).Z > 0
                ? new Bounds(min, max with { Z = min.Z + Depth })
                : new Bounds(min with { Z = max.Z - Depth }, max);
        course.AddFadeVolume(volume);
    }

    // The roof keeps its shadow when it vanishes, so rooms need light by day as well.
    private void Illuminate(Color light)
    {
        var (columns, rows) = (Scalar.CeilToInt(width / LampSpacing), Scalar.CeilToInt(depth / LampSpacing));
        for (var i = 0; i < columns * rows; i++)
        {
            var lamp = Child(
                "Light",
                width * ((i % columns + 0.5f) / columns - 0.5f),
                depth * ((i / columns + 0.5f) / rows - 0.5f)
            );
            lamp.AddLamp(Vector3.Up * 1.9f, Color.Lerp(light, Color.White, 0.25f).Shade(0.5f), range: 6, byDay: 0.8f);
        }
    }
}

namespace Zolmet.Engine.Rendering.Visibility;

/// <summary>An eye that clears the fog of war in a cone ahead of its entity and a small circle round it.</summary>
public sealed class FogRevealer : Component
{
    public const int RayCount = 256;

    private readonly float[] sight = new float[RayCount];

    public float Range { get; set; } = 30;

    /// <summary>The cone's whole angle in degrees.</summary>
    public float Angle { get; set; } = 360;

    /// <summary>How far the revealer sees outside its cone.</summary>
    public float NearRange { get; set; } = 3;

    /// <summary>The height above the entity at which sight runs, so that lower things do not block it.</summary>
    public float EyeHeight { get; set; } = 1;

    /// <summary>The distance to the first occluder on each bearing, clockwise from +z, as last drawn.</summary>
    public ReadOnlySpan<float> Sight => sight;

    internal static List<FogRevealer> All { get; } = [];

    internal bool Sees(Vector3 point, LayerMask occluders)
    {
        var way = (point - Entity.Position) with { Y = 0 };
        var distance = way.Length();
        var isAhead =
            Vector3.Dot(way.Normalized, (Entity.Forward with { Y = 0 }).Normalized) >= float.CosPi(Angle / 360);
        var isInReach = distance <= NearRange || (distance <= Range && (isAhead || Angle >= 360));
        return isInReach && (distance < 1e-3f || ClearDistance(way / distance, distance, occluders) >= distance);
    }

    internal void TraceSight(LayerMask occluders)
    {
        for (var i = 0; i < RayCount; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / RayCount);
            sight[i] = ClearDistance(new Vector3(sin, 0, cos), MathF.Max(Range, NearRange), occluders);
        }
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);

    private float ClearDistance(Vector3 direction, float limit, LayerMask occluders)
    {
        var eye = Entity.Position + Vector3.UnitY * EyeHeight;
        return PhysicsWorld.Raycast(eye, direction, out var hit, limit, occluders, includeTriggers: false)
            ? hit.Distance
            : limit;
    }
}

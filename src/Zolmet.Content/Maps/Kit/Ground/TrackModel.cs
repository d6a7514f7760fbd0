/*
 * Builds one mesh for a whole track from a line of points, with a sleeper laid at each point and
 * two rails beside them. The caller must space the points by SleeperSpacing, as nothing here
 * resamples the line. Both sleepers and rails take their direction from WayAt, so they turn
 * together in curves.
 */
namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>The model of a railway track: two rails on weathered sleepers, low enough to be walked over.</summary>
internal static class TrackModel
{
    public const float Width = 2.3f;
    public const float SleeperSpacing = 0.75f;

    private const float HalfGauge = 0.75f;
    private const int SleepersToARail = 2;

    private static readonly Color Timber = Color.Hex(0x5A4636);

    /// <param name="line">Where the sleepers lie.</param>
    public static Mesh Along(List<Vector2> line) =>
        MeshBuilder.Model(
            "Track",
            m =>
            {
                for (var i = 0; i < line.Count; i++)
                    LaySleeper(m, line, i);
                // Stretches share their end points, so the rail has no gaps. Six points give 0-2,
                // 2-4 and 4-5, the last cut short by the clamp in LayRail.
                for (var i = 0; i + 1 < line.Count; i += SleepersToARail)
                {
                    LayRail(m, line, i, -HalfGauge);
                    LayRail(m, line, i, HalfGauge);
                }
            }
        );

    // No two are of one height, or they would flicker where tracks part.
    private static void LaySleeper(MeshBuilder m, List<Vector2> line, int i)
    {
        // One hash drives height, length and shade, so a higher sleeper is also shorter and
        // lighter.
        var wear = Noise.Hash(i, line.Count);
        m.Box(0.3f, 0.045f + 0.025f * wear, Width - 0.2f * wear, Timber.Shade(0.8f + 0.55f * wear), bevel: 0)
            .Turn(yaw: Polyline.YawAlong(WayAt(line, i)) + 6 * (Noise.Hash(i, seed: 3) - 0.5f))
            .On(line[i].X, 0, line[i].Y);
    }

    private static void LayRail(MeshBuilder m, List<Vector2> line, int i, float offset)
    {
        var start = Beside(line, i, offset);
        var end = Beside(line, Math.Min(i + SleepersToARail, line.Count - 1), offset);
        m.Beam(start with { Y = 0.03f }, end with { Y = 0.03f }, 0.17f, Palette.Rust.Shade(0.75f));
        m.Beam(start with { Y = 0.1f }, end with { Y = 0.1f }, 0.09f, Palette.Steel);
    }

    /// <summary>
    /// Looks from the point before to the point after, or along the single neighbouring step at
    /// either end.
    /// </summary>
    private static Vector2 WayAt(List<Vector2> line, int i) =>
        (line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]).Normalized;

    private static Vector3 Beside(List<Vector2> line, int i, float offset)
    {
        var way = WayAt(line, i);
        return (line[i] + new Vector2(way.Y, -way.X) * offset).OnGround;
    }
}

/*
 * Builds a road from flat strips laid between neighbouring points of a line, with the markings
 * slightly higher than the asphalt so that the two do not share a plane. Strip moves the corners
 * of a unit square to places found by Beside. A place depends only on the point and the offset, so
 * strips of neighbouring segments meet without gaps at bends.
 */
namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>The model of a metalled road: worn asphalt between two lines, with dashes down the middle.</summary>
internal static class RoadModel
{
    private static readonly Color Marking = Palette.Cream.Shade(0.8f);

    public static Mesh Along(List<Vector2> line, float width) =>
        MeshBuilder.Model(
            "Road",
            m =>
            {
                for (var i = 0; i + 1 < line.Count; i++)
                {
                    for (var lane = -2; lane < 2; lane++)
                        Strip(m, line, i, width * lane / 4, width * (lane + 1) / 4, 0.008f).Paint(Asphalt);
                    // A dash fills one segment in three, so its length follows the spacing of the
                    // points: 1.5 apart gives dashes of 1.5 and gaps of 3.
                    if (i % 3 == 0)
                        Strip(m, line, i, -0.09f, 0.09f, 0.016f).Paint(Palette.Yellow.Shade(0.8f));
                    // Both lines stay 0.3 in from the road's sides: at a width of 6 they cover
                    // -2.7 to -2.58 and 2.58 to 2.7.
                    foreach (var edge in (float[])[0.3f - width / 2, width / 2 - 0.42f])
                    {
                        if (Noise.Hash(i, (int)edge) > 0.15f)
                            Strip(m, line, i, edge, edge + 0.12f, 0.016f);
                    }
                }
            }
        );

    private static Color Asphalt(Vector3 point) =>
        Palette.Asphalt.Shade(0.95f + 0.3f * Noise.Smooth(point.X / 3, point.Z / 3, seed: 5));

    private static MeshPart Strip(MeshBuilder m, List<Vector2> line, int i, float left, float right, float y) =>
        m.Plane(1, 1, Marking)
            .Warp(corner => Beside(line, corner.Z < 0 ? i : i + 1, corner.X < 0 ? left : right) with { Y = y });

    private static Vector3 Beside(List<Vector2> line, int i, float offset)
    {
        // An inner point takes its direction from both neighbours, which splits the bend between
        // them; the clamped indices leave an end point with its single segment.
        var way = (line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]).Normalized;
        return (line[i] + new Vector2(way.Y, -way.X) * offset).OnGround;
    }
}

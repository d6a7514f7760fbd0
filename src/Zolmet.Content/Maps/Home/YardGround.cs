/*
 * Paints and plants the yard from a few signed distance functions, each negative inside its shape:
 * worn paths, house, building plot and pond. AddTo lays the mesh, its collider and a grass field
 * on the root. ColorAt and IsClear ask the same functions, so bare earth in the mesh and gaps in
 * the grass fall in the same places. A change to Worn or to one of the distances therefore moves
 * both.
 */
using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Maps.Home;

/// <summary>The yard's ground: grass, worn through wherever people walk or stand.</summary>
internal static class YardGround
{
    public const float Size = 84;

    private static readonly Spot Gate = new(0, 2.6f);

    /// <summary>
    /// Each entry is a line with a radius about it. Where From and To are the same spot it makes a
    /// round patch instead.
    /// </summary>
    private static readonly (Spot From, Spot To, float Radius)[] Worn =
    [
        (Spots.Campfire, Spots.Campfire, 3.4f),
        (Gate, Spots.Campfire, 1.6f),
        (new(-12.5f, -0.4f), new(-3, -1.6f), 1.2f),
        (new(3, -1.8f), new(12.5f, -2.6f), 1.3f),
        (new(12.5f, -2.6f), new(16.6f, -4.2f), 1.6f),
        (new(12.6f, -2), new(12.2f, 7.2f), 0.7f),
        (new(10, 7.3f), new(15, 7.6f), 1.2f),
        (new(12.2f, 8), Spots.MiningRig, 1.4f),
        (new(12.6f, 0), Spots.Bob, 1.4f),
        (new(-12.5f, -0.4f), Spots.LotteryShrine, 1),
        (new(-12.5f, -0.4f), Spots.Xavier, 1.4f),
        (new(-11.2f, 2), new(-11.8f, 7), 0.6f),
        (new(-11.8f, 7), Spots.BlackMarket, 1.3f),
        (new(-3, -4), new(-6.4f, -6.6f), 1),
        (new(-6.4f, -6.6f), new(-7, -11), 0.9f),
        (Spots.Hoop.Offset(forward: 1.4f), Spots.Hoop.Offset(forward: 3), 2.4f),
        (Spots.Jeff, Spots.Jeff, 1.9f),
        (Spots.Orange, Spots.Dummy, 1.5f),
        (Spots.Campfire, Spots.BuilderDesk, 1.3f),
        .. Spots.ConstructionSites.Select(site => (site, site, 2.1f)),
    ];

    private static Mesh Mesh => field ??= MeshBuilder.Model("Yard", m => m.Ground(Size, Size, 0.5f, ColorAt));

    public static void AddTo(Entity root)
    {
        var ground = root.AddScenery(Mesh).Entity;
        ground.Layer = GameLayers.Ground;
        // The box is one unit thick and sunk by half of that, so its top face lies at height 0.
        ground.Add(new BoxCollider { Size = new Vector3(Size, 1, Size), Center = Vector3.Down / 2 });
        root.Add(
            new GrassField
            {
                Size = new Vector2(Size),
                ColorAt = ColorAt,
                DensityAt = (x, z) => IsClear(x, z, margin: 0) ? 1 : 0,
            }
        );
    }

    /// <summary>Whether something may grow at a point, so far from all paths, floors and water.</summary>
    public static bool IsClear(float x, float z, float margin) =>
        DistanceToWorn(x, z) > margin + 0.2f && DistanceToHouse(x, z) > margin && Shore(x, z) > margin;

    /// <summary>
    /// Layers blend in order, each over the last: grass to earth, dry grass on the plot, sand by
    /// the pond.
    /// </summary>
    private static Color ColorAt(float x, float z)
    {
        var ragged = Noise.Smooth(x / 1.1f, z / 1.1f, seed: 4) - 0.5f;
        var grass = Color.Lerp(Palette.GrassDark, Palette.Grass.Shade(1.08f), Noise.Smooth(x / 4, z / 4, seed: 1));
        var earth = Color.Lerp(Palette.Dirt.Shade(0.88f), Palette.Dirt, Noise.Smooth(x / 1.6f, z / 1.6f, seed: 5));
        // With ragged at 0, earth is 0.4 at a path's edge, full about 0.46 inside it and gone
        // about 0.31 outside.
        var color = Color.Lerp(grass, earth, Scalar.Clamp01(0.4f + (ragged * 0.8f - DistanceToWorn(x, z)) * 1.3f));
        color = Color.Lerp(color, Palette.GrassDry, DistanceToPlot(x, z) < 0 ? 0.25f + ragged * 0.5f : 0);
        color = Color.Lerp(color, Palette.Sand.Shade(0.85f), Scalar.Clamp01(1.1f + ragged - Shore(x, z) * 1.6f));
        return color.Shade(0.96f + 0.08f * Noise.Smooth(x * 1.3f, z * 1.3f, seed: 2));
    }

    private static float DistanceToWorn(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        // Inside, the plot counts as barely worn, never below -0.05, so earth only half shows.
        // Outside, the added 0.4 already exceeds the 0.2 IsClear asks for, so grass with no margin
        // starts right at the plot's edge.
        var nearest = DistanceToPlot(x, z) is var plot && plot < 0 ? MathF.Max(plot, -0.05f) : plot + 0.4f;
        foreach (var (from, to, radius) in Worn)
        {
            var (start, span) = (from.Position, to.Position - from.Position);
            // The clamp keeps the nearest point between the two ends. The floor of 0.01 stops a
            // round patch, whose span is zero, from dividing by zero.
            var along = Scalar.Clamp01(Vector3.Dot(point - start, span) / MathF.Max(span.LengthSquared(), 0.01f));
            nearest = MathF.Min(nearest, Vector3.Distance(point, start + span * along) - radius);
        }
        return nearest;
    }

    /// <summary>
    /// A rectangle 21 by 11 about (0, 8). Past a corner this gives the larger of the two gaps, not
    /// the true distance: 3 and 4 give 4.
    /// </summary>
    private static float DistanceToHouse(float x, float z) => MathF.Max(MathF.Abs(x) - 10.5f, MathF.Abs(z - 8) - 5.5f);

    private static float DistanceToPlot(float x, float z) =>
        MathF.Max(
            MathF.Abs(x - Spots.BuildingGround.X) - Spots.BuildingGroundSize.X / 2,
            MathF.Abs(z - Spots.BuildingGround.Z) - Spots.BuildingGroundSize.Y / 2
        );

    /// <summary>
    /// Zero on the ellipse's rim and -HalfDepth at its centre. Scaling by HalfDepth makes it a true
    /// distance only along z.
    /// </summary>
    private static float Shore(float x, float z) =>
        (new Vector2((x - Spots.Pond.X) / PondModels.HalfWidth, (z - Spots.Pond.Z) / PondModels.HalfDepth).Length() - 1)
        * PondModels.HalfDepth;
}

using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Maps.Home;

/// <summary>All that lies round the house: the fire, the stalls, the garden, the pond and the woods beyond the fence.</summary>
internal static class Yard
{
    private const float StallBehindKeeper = 1.3f;

    private static readonly Vector3[] Corners = [new(-21, 0, -19), new(-21, 0, 14), new(21, 0, 14), new(21, 0, -19)];
    private static readonly Spot[] Poles = [new(-3.6f, -5.6f), new(3.6f, -6)];

    private static readonly Mesh[] Festoons =
    [
        HomeModels.Festoon(new(-3.2f, 2.5f, 2.3f), Top(Poles[0])),
        HomeModels.Festoon(Top(Poles[0]), Top(Poles[1])),
        HomeModels.Festoon(Top(Poles[1]), new(3.6f, 2.5f, 2.3f)),
    ];

    public static void Build(Entity root)
    {
        YardGround.AddTo(root);
        AddFireside(root);
        AddStalls(root);
        AddGarden(root);
        AddPond(root);
        AddFence(root);
    }

    private static Vector3 Top(Spot pole) => pole.Position + Vector3.Up * 2.5f;

    private static void AddFireside(Entity root)
    {
        var fire = root.Furniture(HomeModels.Campfire, Spots.Campfire, 1.3f, 1.3f).Glow(new(0, 1, 0), 6.5f, 1.3f);
        fire.Child("Embers", Vector3.Up * 0.5f)
            .Add(
                new ParticleEmitter
                {
                    Rate = 7,
                    Direction = Vector3.Up,
                    Spread = 22,
                    Lifetime = (0.8f, 1.8f),
                    Speed = (0.7f, 1.4f),
                    Size = (0.05f, 0.11f),
                    Color = Palette.Lamplight,
                }
            );
        foreach (var turn in (float[])[-70, 10, 95])
            root.Furniture(HomeModels.LogSeat, Spots.Campfire.Offset(turn: turn).Offset(forward: 1.8f), 1.5f, 0.4f);
        foreach (var pole in (Spot[])[.. Poles, new(-3.2f, 2.3f), new(3.6f, 2.3f)])
            root.Furniture(HomeModels.Pole, pole, 0.15f, 0.15f);
        foreach (var festoon in Festoons)
            root.AddScenery(festoon);
    }

    private static void AddStalls(Entity root)
    {
        Stall(StallModels.Kitchen, Spots.Jeff);
        Stall(StallModels.GunStall, Spots.Orange);
        Stall(StallModels.MapCorner, Spots.Xavier);
        Stall(StallModels.Clinic, Spots.Bob);
        Stall(StallModels.ScrapHeap, Spots.Mud);

        void Stall(Mesh mesh, Spot keeper) =>
            root.Furniture(mesh, keeper.Offset(forward: -StallBehindKeeper), 3.1f, 1.3f)
                .Glow(new(0.6f, 1.6f, 1), strength: 0.8f);
    }

    private static void AddGarden(Entity root)
    {
        root.Furniture(HomeModels.VegetableBed, new Spot(-10.6f, -3.2f), 2.6f, 1.1f);
        root.Furniture(HomeModels.VegetableBed, new Spot(-10.9f, -5, 0), 2.6f, 1.1f);
        root.Decor(HomeModels.WashingLine, new Spot(-15.2f, -5.4f, 170));
        for (var i = 0; i < 260; i++)
        {
            var spot = new Spot(Noise.Hash(i, 1) * 48 - 24, Noise.Hash(i, 2) * 40 - 23, i * 37);
            if (YardGround.IsClear(spot.X, spot.Z, margin: 0.5f))
                root.Decor(HomeModels.Flowers, spot);
        }
    }

    private static void AddPond(Entity root)
    {
        root.AddScenery(PondModels.Pond, Spots.Pond.Position);
        root.Decor(PondModels.Jetty, Spots.Jetty).Glow(new(0.8f, 1.2f, 0.5f), strength: 0.7f);

        // The water is fenced off in strips, and the middle one stops short of the jetty.
        const float Strip = PondModels.HalfDepth * 2 / 5;
        for (var row = -2; row <= 2; row++)
        {
            var half = PondModels.HalfWidth * MathF.Sqrt(1 - row * row * 0.16f);
            var east = row == 0 ? Spots.Jetty.X - 0.6f - Spots.Pond.X : half;
            var middle = new Spot(Spots.Pond.X + (east - half) / 2, Spots.Pond.Z + row * Strip);
            root.At(middle, "Water").Footprint(east + half, Strip, GameLayers.Barrier);
        }
    }

    private static void AddFence(Entity root)
    {
        var edge = root.Child("Edge");
        edge.Layer = GameLayers.Barrier;
        edge.Add(
            new BoundaryGenerator
            {
                points = [.. Corners, Corners[0]],
                colliderHeight = 3,
                colliderThickness = 1,
                inverseFaceDirection = true,
            }
        );
    }
}

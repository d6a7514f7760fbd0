using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Maps.Home;

/// <summary>What the residents have put up in the yard: the fireside under its lights, their stalls and the jetty.</summary>
internal static class Camp
{
    private const float StallBehindKeeper = 1.3f;
    private const float StallDepth = 1.3f;

    /// <summary>How far behind its keeper the front of a stall stands.</summary>
    internal const float StallFrontBehindKeeper = StallBehindKeeper - StallDepth / 2;

    // Each pole stands well clear of what is near it, never a body's width or less away, or against the house with its
    // face set back into the parapets: standing proud of them by even a hand's breadth, it stopped a walk along them.
    private static readonly Spot[] Poles = [new(-3.2f, 2.78f), new(-3.4f, -5.9f), new(3.2f, -5), new(3.8f, 2.78f)];
    private static readonly Mesh[] Festoons =
    [
        .. Poles.Zip(Poles.Skip(1), (from, to) => HomeModels.Festoon(Top(from), Top(to))),
    ];
    private static readonly Mesh Pegs = HomeModels.PeggedOut(Spots.BuildingGroundSize);

    public static void Build(Entity root)
    {
        AddFireside(root);
        AddStalls(root);
        root.Decor(Pegs, Spots.BuildingGround);
        root.Decor(HomeModels.Jetty, Spots.Jetty).Glow(new(0.8f, 1.2f, 0.5f), strength: 0.7f);
    }

    private static Vector3 Top(Spot pole) => pole.Position + Vector3.Up * 2.5f;

    private static void AddFireside(Entity root)
    {
        Lamps.Campfire.AddTo(root, Spots.Campfire.Position, scale: 1.25f);
        foreach (var turn in (float[])[-85, 0, 90])
            root.Furniture(HomeModels.LogSeat, Spots.Campfire.Offset(turn: turn).Offset(forward: 1.8f), 1.5f, 0.4f);
        foreach (var pole in Poles)
            root.Furniture(HomeModels.Pole, pole, 0.15f, 0.15f);
        foreach (var festoon in Festoons)
            root.AddScenery(festoon);
    }

    private static void AddStalls(Entity root)
    {
        Stall(StallModels.Kitchen, Spots.Jeff)
            .AddSmoke(new(-0.9f, 1.2f, 0.15f), Color.White.WithAlpha(0.2f), rate: 1.5f);
        Stall(StallModels.GunStall, Spots.Orange);
        Stall(StallModels.MapCorner, Spots.Xavier);
        Stall(StallModels.Clinic, Spots.Bob);
        Stall(StallModels.ScrapHeap, Spots.Mud);

        Entity Stall(Mesh mesh, Spot keeper) =>
            root.Furniture(mesh, keeper.Offset(forward: -StallBehindKeeper), 3.1f, StallDepth)
                .Glow(new(0.6f, 1.6f, 1), strength: 0.8f);
    }
}

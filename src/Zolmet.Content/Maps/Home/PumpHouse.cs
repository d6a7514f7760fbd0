using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Maps.Home;

/// <summary>The house: tall walls at the back, low ones towards the camera, the pump, and a sitting corner.</summary>
internal static class PumpHouse
{
    private static readonly Mesh BackWall = PumpHouseModels.TallWall(10, bays: 4);
    private static readonly Mesh Parapet = PumpHouseModels.LowWall(8.2f);
    private static readonly Mesh SideParapet = PumpHouseModels.LowWall(3);
    private static readonly Mesh LongSideParapet = PumpHouseModels.LowWall(4.4f);
    private static readonly Mesh HearthRug = HomeModels.Rug(1.6f, Palette.Red);
    private static readonly Mesh HallRug = HomeModels.Rug(2.2f, Palette.Teal);
    private static readonly Mesh MirrorRug = HomeModels.Rug(0.85f, Palette.Denim);

    /// <summary>The piers either side of the ways in, which carry lanterns.</summary>
    private static readonly Spot[] LitPiers = [new(-1.8f, 3), new(1.8f, 3), new(10, 6), new(10, 8.6f)];

    private static readonly Mesh Lights = HomeModels.Festoon(new(-9.6f, 3.1f, 8), new(-2.5f, 3.1f, 12.6f));

    public static void Build(Entity root)
    {
        root.AddScenery(PumpHouseModels.Floor, new Vector3(0, 0, 8));
        AddWalls(root);
        AddPump(root.Furniture(PumpHouseModels.Pump, new Spot(6.2f, 4.7f), 4.2f, 1.5f));
        AddLamps(root);
        AddComforts(root);
    }

    private static void AddWalls(Entity root)
    {
        foreach (var spot in (Spot[])[new(-5, 13), new(5, 13), new(-10, 8, 90)])
            root.Furniture(BackWall, spot, 10.6f, 0.7f);
        root.LowWall(Parapet, new Spot(-5.9f, 3), 8.8f, 0.6f);
        root.LowWall(Parapet, new Spot(5.9f, 3), 8.8f, 0.6f);
        root.LowWall(SideParapet, new Spot(10, 4.5f, 90), 3.6f, 0.6f);
        root.LowWall(LongSideParapet, new Spot(10, 10.8f, 90), 5, 0.6f);
        // The walls stay whole, as a faded one reads as open ground; but a pier rises to the chest of whoever stands
        // just inside by it, so it gives way, with the lantern on it.
        foreach (var pier in (Spot[])[new(-10, 3), new(10, 3), new(10, 13)])
            root.Decor(PumpHouseModels.Pier, pier);
        foreach (var pier in LitPiers)
            root.Decor(PumpHouseModels.LitPier, pier);
        foreach (var spot in (Spot[])[new(-7.6f, 13), new(-10, 5.4f, 90), new(7.4f, 13), new(-10, 12.2f, 90)])
            root.Decor(HomeModels.Ivy, spot, height: 3.1f);
        foreach (var spot in (Spot[])[new(-9.2f, 3), new(10, 11.6f, 90)])
            root.Decor(HomeModels.Ivy, spot, height: 0.9f);
    }

    private static void AddPump(Entity pump)
    {
        var animator = pump.Add(new Animator());
        var wheel = animator.AddJoint(pump.AddModel(PumpHouseModels.Flywheel, new Vector3(1, 1.15f, 0.5f)).Entity);
        animator.AddLayer().Loop("Pumping", 6, pose => pose.Turn(wheel, roll: pose.Phase * 360));
    }

    private static void AddLamps(Entity root)
    {
        Spot[] brackets =
        [
            new(-7.5f, 12.6f),
            new(2.5f, 12.6f),
            new(7.5f, 12.6f),
            new(-9.6f, 5.5f, 90),
            new(-9.6f, 8, 90),
        ];
        foreach (var bracket in brackets)
            root.Decor(PumpHouseModels.Sconce, bracket, height: 2).Glow(new(0, 0, 1), strength: 0.8f);
        foreach (var pier in LitPiers)
            root.At(pier, "Lantern").Glow(new(0, PumpHouseModels.PierHeight + 0.7f, 0), strength: 0.55f);
        root.AddScenery(Lights);
    }

    private static void AddComforts(Entity root)
    {
        // Against the tunnel door's frame and the back wall: a nook between them, barely a body wide, caught whoever
        // walked up the side of the stove toward the door or along the wall. Its front is flush with the frame's, as is
        // the storage chest's on the frame's other side: standing proud of it, either stopped a walk along the frame.
        root.Furniture(HomeModels.Stove, new Spot(-2.15f, 12.4f), 1, 1).Glow(new(0, 0.7f, 1), range: 4);
        root.Decor(HearthRug, new Spot(-3.5f, 10));
        root.Furniture(HomeModels.Armchair, new Spot(-4.5f, 9.9f, 110), 0.9f, 0.8f);
        // The tables stand against the armchair's arm and the bed's side, and the bookcase against the wall, as one piece
        // each: a gap narrower than a body between them stopped whoever walked round them.
        root.Furniture(HomeModels.SideTable, new Spot(-4.15f, 9.04f, 110), 0.5f, 0.5f);
        root.Furniture(HomeModels.Bookcase, new Spot(-4.5f, 12.425f), 1.2f, 0.45f);
        root.Furniture(HomeModels.SideTable, new Spot(-8.05f, 12.4f), 0.5f, 0.5f);
        root.Decor(HallRug, Spots.MapTable);
        root.Decor(MirrorRug, Spots.Mirror);
        // A body's width clear of the parapets, as a narrower gap behind them only caught a walk along their backs.
        foreach (var spot in (Spot[])[new(-2.5f, 4.25f), new(2.6f, 4.25f), new(-7.4f, 4.25f)])
            root.Furniture(HomeModels.PottedPlant, spot, 0.4f, 0.4f);
    }
}

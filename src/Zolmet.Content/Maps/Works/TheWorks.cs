namespace Zolmet.Content.Maps.Works;

/// <summary>The last raid: the yard where zolmite was smelted, and the plant beneath it that never stopped.</summary>
public static class TheWorks
{
    private const float YardSize = 160;
    private const float PlantSize = 120;

    public static readonly AreaPlan Yard = new()
    {
        Id = SceneIds.WorksYard,
        Center = Vector3.Zero,
        Size = YardSize,
        Atmosphere = Atmosphere.WorksYard,
        Build = Site.Area(YardSize, WorksStyle.Wasteland, DescribeYard),
    };

    public static readonly AreaPlan Plant = new()
    {
        Id = SceneIds.WorksPlant,
        Center = new(300, 0, 0),
        Size = PlantSize,
        Atmosphere = Atmosphere.WorksPlant,
        Build = Site.Area(PlantSize, Surface.Bedrock, DescribePlant),
    };

    // Exits open among the farthest four: from a start in the yard, two of those are the plant's and two its own.
    public static readonly LevelPlan Plan = new()
    {
        Id = SceneIds.Works,
        Kind = LevelKind.Raid,
        Areas = [Yard, Plant],
        Exits = (3, 3),
    };

    private static void DescribeYard(Site site)
    {
        Grounds.Lay(site);
        FrontGate.Describe(site);
        Smelter.Describe(site.At(0, 22));
        TankFarm.Describe(site.At(40, 4));
        CoolingPond.Describe(site.At(-38, 3));
        Tips.Describe(site);
        BackLots.Describe(site);
        Grounds.Overgrow(site);
    }

    private static void DescribePlant(Site site)
    {
        PlantWalls.Raise(site);
        StaffRooms.Describe(site);
        MachineHalls.Describe(site);
        InnerPlant.Describe(site);
        Diggings.Describe(site);
    }
}

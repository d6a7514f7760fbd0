/*
 * Lays out the smelting yard round a furnace house centred on the given site, which the yard's
 * plan puts at (0, 22). Describe sets the casting floor to the south, raises the house, then
 * dresses the ground outside. CastingFloor counts from a centre of its own, 19 south of the house,
 * while FurnaceHouse works in the Interior that Building returns. They fit together by matching
 * numbers alone, so a change to the house's size or openings has to be carried over to the casting
 * floor.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The furnace house in the middle of the yard, its chimneys and casting floor, and the main lift.</summary>
internal static class Smelter
{
    public static void Describe(Site site)
    {
        site.Blot(WorksStyle.Soot, 0, 6, 17, opacity: 0.7f);
        CastingFloor(site.At(0, -19));
        FurnaceHouse(
            site.Building(
                WorksStyle.Foundry,
                24,
                14,
                south: [Opening.Gap(-3, 4)],
                east: [Opening.Door(-3)],
                west: [Opening.Door(-3)]
            )
        );
        site.Rank(Steelworks.Chimney, 3, (-8, 11), (8, 0));
        site.Put(Minerals.OreHeap, (14, 14), (-15, 17));
        // The hoppers stand by the ends of the conveyors from Tips: those end at x -17 and 17, z
        // 28.5 in the area, and these are at x -15.5 and 15.5, z 27.
        site.Put(Steelworks.Hopper, -15.5f, 5);
        site.Put(Steelworks.Hopper, 15.5f, 5);
        site.Put(Cargo.Skip, 3, 17, 15);
        site.Put(Lamps.Street, 9, 21.5f);
        site.Cover(Steelworks.Girders, -5, 19, -10);
        site.Box(BoxKind.Stash, 4, 8.6f, chance: 0.6f);
        site.Scatter(0, 12, 14, 60, Minerals.Cinders, Minerals.Clinker, Ruins.Bricks);
    }

    private static void CastingFloor(Site site)
    {
        // The north edge is at -1.5 + 27 / 2 = 12, which is -7 from the house's middle and so
        // meets its south wall.
        site.Floor(WorksStyle.Apron, 0, -1.5f, 21, 27);
        site.Place("Smelter", -1, 3);
        site.Put(Steelworks.Chimney, 12.6f, 8);
        site.Put(Steelworks.Chimney, -12.8f, 7);
        // Shares x -3 with the gap in the house's south wall, so the rails lead up to the opening.
        site.Fence(Minerals.Tramway, (-3, 12), (-3, -10));
        site.Put(Steelworks.Ladle, (-3, 7.5f), (-3, -3), (6.5f, 8.5f));
        site.Cordon(5.5f, 0, 7, 8);
        site.Rank(Steelworks.Ingots, 2, (3.8f, 2.4f), (3.2f, 0));
        site.Put(Steelworks.Forklift, 6, -1.6f, -70);
        site.Fence(Machinery.Grating, (-9, -7), (9, -7));
        site.Fence(Steelworks.Belt, (-8, 10), (-8, 1));
        site.Cover(Steelworks.Ingots, 1, -9.5f, 8);
        site.Cover(Steelworks.Girders, -7, -4, -15);
        site.Cover(Steelworks.Girders, 1.5f, 7, 80);
        site.Put(Lamps.Floodlight, 9, -9, -45);
        site.ExplodingBarrels((8.8f, 5.4f), (-6, 0));
        site.Box(WorksStyle.Tools, -9, -10, 10);
        site.Box(WorksStyle.Stock, 8.8f, -5.2f, 90, chance: 0.7f);
        site.Strew(0, -1, 13, 60, [.. Machinery.Litter, Minerals.Cinders, Ruins.Cracks]);
        site.Pack(1, site.Spawn(0, 1, 4, (1, 1), Enemies.Stoker), site.Spawn(2, -4, 3, (1, 1), Enemies.Sentry));
    }

    private static void FurnaceHouse(Interior house)
    {
        house.Rank(Machinery.Furnace, 3, (-9, 5.5f), (4.6f, 0));
        house.Fence(Machinery.Stripes, (-11, 2.6f), (3, 2.6f));
        house.Hazard(Hazard.Embers, -6.7f, 3.4f, 1);
        house.Fence(Steelworks.Belt, (-8, -0.5f), (-2, -0.5f));
        house.Put(Steelworks.Ladle, 2, -3.5f);
        house.Put(Furniture.Workbench, -9.5f, -6.2f, 180);
        house.Put(Machinery.Switchgear, 4.2f, 6.4f);
        house.Cover(Steelworks.Ingots, 5.5f, -2, 80);
        // Leads to Arrivals/Lift in the plant, so the name must match the shaft in StaffRooms.
        // Those coming up appear at (8.6, 2.4).
        house.Shaft("Lift", Machinery.LiftCage, "Use_LiftDown", SceneIds.WorksPlant, 8.6f, 5.2f);
        house.Box(WorksStyle.Locker, -11.4f, 0.5f, -90);
        house.Box(WorksStyle.Samples, 8, -6);
        house.Strew(-2, 0, 8, 26, Minerals.Cinders, Minerals.Clinker, Ruins.OilStain, Ruins.Scrap);
    }
}

/*
 * Builds the pond corner from the ground up: weeds, sludge and water, then the bridge and apron,
 * then machinery and loot. Describe works in the frame it is given, while the valve house is
 * furnished through the Interior that Building returns. That room holds the shaft down to
 * WorksPlant.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The pond and its towers in the west of the yard, with the stairs down to the pumps.</summary>
internal static class CoolingPond
{
    public static void Describe(Site site)
    {
        site.Blot(WorksStyle.Weeds, -2, 3, 14);
        site.Blot(Surface.Sludge with { KeepsClear = false, Edge = 3 }, -4, 0, 11, opacity: 0.7f);
        site.Creek(9, (-4, -5.5f), (-4, 6.5f));
        // The 12 long deck spans x from -10 to 2, with 1.5 to spare on each side of the 9 wide
        // creek. The valve house door at -2 comes out at z = 0, in line with the deck, so move
        // them together.
        site.At(-4, 0).Bridge(Flooring.Plates, Fences.GuardRail, length: 12, width: 3);
        site.Floor(WorksStyle.Apron, 7, 0, 9, 12);
        site.Place("CoolingPond", 4.5f, 0);
        site.Put(Steelworks.CoolingTower, (-8, 17), (3, 17));
        site.Put(Machinery.Pump, 7.5f, 4);
        site.Fence(Steelworks.Pipeline, (-2, 4.2f), (5, 4.2f));
        site.Fence(Steelworks.PipeRack, (8, 9), (26, 9));
        site.Put(Machinery.Valve, (3.4f, -4.6f), (4.6f, -4.8f));
        site.Put(Machinery.StripLight, (3, 2.4f), (-11, -2.4f));
        site.Put(Plants.LilyPads, (-5, -5), (-2.5f, -7), (-6, 5), (-4, 8));
        site.Cover(Cargo.Pipes, 9, -3.5f, 70);
        site.Box(WorksStyle.Tools, 10.6f, 1, 90);
        site.Box(BoxKind.Stash, -2.5f, 22, chance: 0.6f);
        site.Scatter(-4, 0, 13, 220, Plants.Reeds, Plants.Reeds, Plants.Reeds, Rocks.Rock, Plants.Glowcaps);
        site.Strew(7, 0, 5, 12, Ruins.Puddle, Ruins.Cracks, Machinery.Cables);
        site.Pack(0.8f, site.Spawn(8, -1, 3, (1, 1), Enemies.Stoker));
        ValveHouse(
            site.At(-16, 2).Building(WorksStyle.Office with { Floor = Flooring.Plates }, 8, 9, east: [Opening.Door(-2)])
        );
    }

    private static void ValveHouse(Interior room)
    {
        room.Shaft("Stairs", Markers.CellarHatch, "Use_StairsDown", SceneIds.WorksPlant, -1.6f, 2.8f);
        room.Put(Machinery.Switchgear, 2.4f, 3.9f);
        room.Put(Machinery.Valve, (3.2f, 1.6f), (3.2f, 0.5f));
        room.Box(WorksStyle.Locker, -3.4f, -3, -90);
        room.Strew(0, 0, 3, 5, Ruins.Puddle, Machinery.Cog);
    }
}

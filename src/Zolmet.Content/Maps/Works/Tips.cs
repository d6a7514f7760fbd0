/*
 * Lays out the slag heaps in the north-west of the yard, the pithead in the north-east, and the
 * conveyors that tie them to the smelter. Each half counts from its own centre, while the
 * conveyors are laid in the area's coordinates because they run beyond both. The pithead also
 * holds a second way down to the plant and a small winder house.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The north of the yard, where ore came up at the pithead and slag went out to the heaps.</summary>
internal static class Tips
{
    public static void Describe(Site site)
    {
        SlagHeaps(site.At(-38, 42));
        Pithead(site.At(38, 42));
        // Ends at (-3, 4.5) as the slag heaps count it, just south of the heap at (-3, 10).
        site.Fence(Steelworks.Conveyor, (-17, 28.5f), (-41, 46.5f));
        // Ends at (-11, 6) as the pithead counts it, beside the hopper at (-10.5, 7.5). If either
        // centre moves, these ends have to be worked out again.
        site.Fence(Steelworks.Conveyor, (17, 28.5f), (27, 48));
    }

    private static void SlagHeaps(Site site)
    {
        site.Blot(WorksStyle.Soot, 0, 2, 19);
        site.Blot(WorksStyle.Oxide, 14, 12, 6);
        site.Place("SlagHeap", 0, -4);
        site.Put(Minerals.SlagHeap, (-3, 10), (6, 8), (-10, -4), (-18, -2), (-8, 17), (2, 17), (19, 14));
        site.Put(Minerals.SulphurHeap, (-4, -9), (12, 14));
        site.Put(Minerals.OreHeap, (13, 6), (-15, -11));
        site.Put(Steelworks.Ladle, 3, -8.5f);
        site.Hazard(Hazard.Embers, -7.5f, 0.5f, 1.6f);
        site.Hazard(Hazard.Embers, 1.5f, 3.6f, 1.3f);
        site.Hazard(Hazard.Embers, 9, 12.5f, 1.3f);
        site.Put(Lamps.Brazier, (-13, 12), (-4, -5.5f));
        site.Put(Lamps.Floodlight, 7, -5, -70);
        site.Cover(Minerals.Tub, 4, -3, 30);
        site.Cover(Steelworks.Girders, -9, 4, -30);
        site.Box(WorksStyle.Samples, 1.6f, 12, 20);
        site.Box(BoxKind.Stash, -14.5f, -6.5f);
        site.GroundItems(0, -3, 6, ItemIds.ScrapMetal, ItemIds.ScrapMetal, ItemIds.Chemicals);
        site.Scatter(0, 2, 20, 260, Minerals.Cinders, Minerals.Clinker, Minerals.Clinker, Ruins.Scrap);
        site.Pack(1, site.Spawn(1, -5, 3, (1, 2), Enemies.Stoker));
    }

    private static void Pithead(Site site)
    {
        site.Blot(WorksStyle.Oxide, 0, 2, 16);
        // Plates, stripes, headframe and cage share the centre (2, 4) and have to move as one.
        site.Floor(Flooring.Plates, 2, 4, 7.5f, 7.5f);
        site.Cordon(2, 4, 7, 7);
        site.Place("Pithead", -1, -3);
        site.Put(Steelworks.Headframe, 2, 4);
        // Named apart from the furnace house's Lift, because both make an arrival point in the
        // yard under their own name. The plant's end must be called Cage too.
        site.Shaft("Cage", Machinery.LiftCage, "Use_LiftDown", SceneIds.WorksPlant, 2, 4);
        site.Fence(Minerals.Tramway, (-2, 4), (-9, 4));
        site.Fence(Minerals.Tramway, (-8, -6), (16, -6));
        site.Put(Steelworks.Hopper, -10.5f, 7.5f);
        site.Put(Minerals.Tub, -6, 4);
        // On the rails at z -6, with tubs at x 8, 9.8 and 11.6.
        site.Rank(Minerals.Tub, 3, (8, -6), (1.8f, 0));
        site.Cover(Minerals.Tub, 1, -6);
        site.Cover(Cargo.Planks, -6, -1, 70);
        site.Put(Minerals.OreHeap, (-4, 13), (-15, 14), (17, -12));
        site.Put(Minerals.Seam, (7, 12), (4, -10.5f), (20, -2));
        site.Put(Lamps.Floodlight, -8, -3.5f, 80);
        site.Put(Lamps.Floodlight, 13, 11, 60);
        site.Put(Machinery.WorkLight, (7, -2.5f));
        site.Put(Cargo.CableReel, (6.5f, -3.6f), (-9, -9));
        site.Put(Cargo.CrateStack, -1, -11, 20);
        site.ExplodingBarrels((-3.4f, 0.6f));
        site.Box(WorksStyle.Samples, -6.5f, 8.6f);
        site.Scatter(0, 2, 18, 200, Minerals.Shards, Minerals.Clinker, Rocks.Pebbles, Ruins.Boards, Rocks.Rock);
        site.Pack(0.8f, site.Spawn(-4, -8, 3, (1, 2), Enemies.Sentry, Enemies.Stoker));

        // The with makes a lower copy, 2.6 instead of 3.4, and leaves the furnace house's style as
        // it is.
        var winder = site.At(13, 3)
            .Building(WorksStyle.Foundry with { Height = 2.6f }, 8, 7, south: [Opening.Door(-1.5f)]);
        // Counts from the middle of the winder house, so the pump is at (12, 5) in the pithead.
        winder.Put(Machinery.Pump, -1, 2);
        winder.Put(Cargo.CableReel, 2.8f, 2.3f);
        winder.Box(WorksStyle.Tools, 3.2f, -1.5f, 90);
    }
}

/*
 * Lays the plant's three working halls and the gas gallery that runs along their north side.
 * Describe gives each method a frame centred on its hall, and the floor sizes make neighbours meet
 * exactly. Each hall starts with its floor and ends with its guards, with machinery, cover and
 * loot in between. Only the gallery uses ThickGas.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The middle of the plant: the sorting hall, the pumps, the boilers, and the gallery full of gas.</summary>
internal static class MachineHalls
{
    /// <summary>
    /// A copy of Hazard.Gas with its own damage; the shared value stays as it is.
    /// </summary>
    private static readonly Hazard ThickGas = Hazard.Gas with { Damage = 5 };

    public static void Describe(Site site)
    {
        // PumpHall covers x -40 to -12, SortingHall -12 to 8 and Boilers 8 to 26, all with their
        // north edge at z = -2, where the gallery's floor begins. Moving one centre breaks these
        // joins.
        SortingHall(site.At(-2, -13));
        PumpHall(site.At(-26, -13));
        Boilers(site.At(17, -6.5f));
        GasGallery(site.At(-7, 3));
        // Called on the whole site, so these are not a hall's coordinates: the first pad falls in
        // SortingHall, at (-7, 8) of its frame, and the second lies beyond CoreHall's east edge at
        // x = 18.
        site.TransitPads((-9, -5), (24, 29));
    }

    private static void SortingHall(Site hall)
    {
        hall.Floor(Flooring.Slabs, 0, 0, 20, 22);
        hall.Rank(Machinery.Pillar, 2, (-4.5f, -4.5f), (9, 0));
        hall.Rank(Machinery.Pillar, 2, (-4.5f, 3.5f), (9, 0));
        hall.Fence(Steelworks.Belt, (-9.5f, -8.5f), (-3.5f, -8.5f));
        hall.Fence(Steelworks.Belt, (3.5f, -0.5f), (9.5f, -0.5f));
        hall.Put(Steelworks.Hopper, 7.8f, 9);
        hall.Put(Minerals.Tub, 7, -9, 10);
        hall.Fence(Minerals.Tramway, (0, -11), (0, 9));
        hall.Fence(Machinery.Stripes, (-2, 10), (2, 10));
        hall.Put(Roadside.WarningSign, 2.6f, 10);
        hall.Put(Machinery.AlarmLight, (-2.2f, 10.2f));
        hall.Put(Machinery.WorkLight, (-5.6f, -5.4f), (5.6f, 2.4f), (8.8f, -7.6f));
        hall.Cover(Minerals.Tub, 0, -3, 90);
        hall.Cover(Steelworks.Ingots, -2.5f, 6, 5);
        hall.ExplodingBarrels((3.2f, 4.6f), (-8.8f, 3.4f));
        hall.Box(WorksStyle.Samples, 9, 1.4f, 90);
        hall.Box(BoxKind.Ammunition, -9, -6.4f, -90);
        hall.Strew(0, 0, 10, 44, [.. Machinery.Litter, Minerals.Shards, Minerals.Clinker]);
        hall.Guards(2, 5, 3, (1, 2), Enemies.Sentry);
    }

    private static void PumpHall(Site hall)
    {
        hall.Floor(WorksStyle.GreenTiles, 0, 0, 28, 22);
        hall.Place("PumpHall", 3, 0);
        hall.Shaft("Stairs", Markers.Stairs, "Use_StairsUp", SceneIds.WorksYard, -12.4f, 9.4f);
        hall.Exit("Outfall", -10, -7);
        // Each pass sets one pump with its cordon and pipeline, the pipeline 1 to the east, so the
        // pipelines stand at x = -2, 4 and 10. The valves at 0.6 and 6.6 fit between them.
        foreach (var x in (float[])[-3, 3, 9])
        {
            hall.Put(Machinery.Pump, x, 4.5f);
            hall.Cordon(x, 4.5f, 5, 3);
            hall.Fence(Steelworks.Pipeline, (x + 1, 6), (x + 1, 10.6f));
        }
        hall.Rank(Machinery.Pump, 2, (-2, -5.5f), (7, 0), 180);
        hall.Fence(Steelworks.Pipeline, (-5, -10), (6, -10));
        hall.Fence(Machinery.Grating, (-13, 0), (13, 0));
        hall.Put(Machinery.Valve, (0.6f, 9.8f), (6.6f, 9.8f), (1.5f, -6), (-13, 2), (-13, -2));
        hall.Put(Machinery.Switchgear, 12.4f, 10.4f);
        hall.Put(Machinery.StripLight, (0, 2.4f), (12.8f, 3), (-7, -3), (8.4f, -7));
        hall.Cover(Cargo.Pipes, -7.5f, 2, 80);
        hall.Cover(Fences.Sandbags, 10, -2.6f, 80);
        hall.GasBottles((6, 2.2f), (-5.4f, -7.6f));
        hall.Box(WorksStyle.Tools.Holding(ItemIds.PumpValve), 2, 8.2f);
        hall.Box(WorksStyle.Parts, 13, -9.6f, 90);
        hall.Box(WorksStyle.Stock, -4.6f, 10.1f, chance: 0.7f);
        hall.Strew(0, 0, 13, 56, [.. Machinery.Litter, Ruins.Puddle, Ruins.Puddle]);
        hall.Guards(7, -1, 3, (2, 2), Enemies.Stoker, Enemies.Sentry);
    }

    private static void Boilers(Site room)
    {
        room.Floor(Flooring.Bricks, 0, 0, 18, 9);
        room.Rank(Machinery.Furnace, 3, (-5.5f, 3.1f), (5, 0));
        room.Fence(Machinery.Stripes, (-8, 1.2f), (8, 1.2f));
        room.Put(Cargo.Sacks, (-7.6f, -3.6f), (3, -3.6f));
        room.Put(Farmyard.Wheelbarrow, -3, -3.2f, 70);
        room.Cover(Minerals.Tub, 0.5f, -1, 80);
        room.Box(WorksStyle.Tools, 7.8f, 3.6f);
        foreach (var x in (float[])[-4.5f, 4.5f])
            room.Strew(x, 0, 4, 14, Minerals.Cinders, Minerals.Clinker, Ruins.OilStain);
        room.Guards(3, -1, 2.5f, (1, 1), Enemies.Stoker);
    }

    private static void GasGallery(Site gallery)
    {
        gallery.Floor(Flooring.Plates, 0, 0, 66, 10);
        gallery.Place("GasGallery", -5, -0.5f);
        // Seven clouds, centred 7 apart from -21 to 21. With a reach of 4.6, each overlaps the
        // next by 2.2 (9.2 less 7), and the gas ends at -25.6 and 25.6, just inside the stripes at
        // -26.5 and 27. A step above 9.2 would leave clear lanes between clouds.
        for (var x = -21; x <= 21; x += 7)
        {
            gallery.Hazard(ThickGas, x, 0, 4.6f);
            gallery.Strew(x, 0, 4.5f, 8, Machinery.Cables, Ruins.Bones, Ruins.Scrap, Plants.Glowcaps);
        }
        gallery.Put(Machinery.Vat, (-24, 3.4f), (-19, 3.4f), (-9, 3.4f), (-4, 3.4f), (7, 3.4f), (12, 3.4f), (22, 3.4f));
        // This run and the next leave a break from x = 2 to 8. Its middle, 5, is x = -2 in
        // Describe's frame, the centre line of SortingHall, whose tramway leads up to it.
        gallery.Fence(Steelworks.Pipeline, (-25, -4.1f), (2, -4.1f));
        gallery.Fence(Steelworks.Pipeline, (8, -4.1f), (29, -4.1f));
        gallery.Fence(Machinery.Grating, (-26, -1.5f), (26, -1.5f));
        gallery.Fence(Machinery.Stripes, (-26.5f, -4.5f), (-26.5f, 4.5f));
        gallery.Fence(Machinery.Stripes, (27, -3.4f), (27, 4.5f));
        gallery.Put(Machinery.Valve, (-21.5f, 4), (9.5f, 4), (24.5f, 4));
        gallery.Put(Machinery.AlarmLight, (-30, 4), (30, 4));
        gallery.Put(Roadside.WarningSign, -28, 3.8f);
        gallery.Put(Roadside.WarningSign, 28.4f, 3.8f);
        gallery.GasBottles((-11, -2.8f), (15, 1), (-32, 4));
        gallery.Cover(Steelworks.Girders, 10, -0.6f, 80);
        gallery.Cover(Steelworks.Girders, -17, -0.6f, 100);
        gallery.Box(WorksStyle.Samples, -6.5f, 4.1f);
        gallery.Box(WorksStyle.Parts.Graded(LootTable.Rich), 17, 4.1f);
        gallery.Guards(-8, 0, 3, (1, 1), Enemies.Stoker);
        gallery.Pack(0.6f, gallery.Guards(17, 0, 3, (1, 1), Enemies.Stoker));
    }
}

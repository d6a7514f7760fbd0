namespace Zolmet.Content.Maps.Orchard;

/// <summary>The fields on either side of the farm lane.</summary>
internal static class Cropland
{
    public static void Describe(Site site)
    {
        Wheatfield(site.At(70, 37));
        Hayfield(site.At(62, 72));
        PumpkinPatch(site.At(-22, 20));
        Sunflowers(site.At(28, 31));
    }

    private static void Wheatfield(Site site)
    {
        site.Plot(Surface.Stubble with { Edge = 1.5f }, 0, 0, 32, 24);
        site.Path(Surface.Dirt, 1.6f, (-20, -1), (-6, 1), (2, 0), (6, 8), (2, 19));
        site.Blot(Surface.Dirt, 1, 0, 4.5f);
        site.Rows(0, 0, 30, 22, (1, 1.15f), Plants.Wheat);
        site.Place("Windpump", 1, -2);
        site.Put(Farmyard.Windpump, 0, 3, -20);
        site.Put(Farmyard.Trough, 4, -1.5f, 70);
        site.Put(Farmyard.Scarecrow, -8, -6, -20);
        site.Put(Lamps.Lantern, -1.6f, 1.6f);
        // Fenced only along the farm track, so that a walk from the lane or down to the road finds no rail to slide along.
        site.Fence(Fences.Rails, (-17, -4), (-17, -13));
        site.Fence(Fences.Rails, (-17, 3), (-17, 13));
        site.Cover(Farmyard.HayBales, -2.5f, -2.6f, 30);
        // Where the track from the headland comes out of the wheat, a stack to shoot from, just beyond what the
        // scavenger at the pump can see.
        site.Cover(Farmyard.HayBales, 3.6f, 7.4f, -60);
        site.Box(BoxKind.Toolbox, 2.4f, 3);
        site.Box(BoxKind.Stash, 12, -8, chance: 0.4f);
        // The first that a walk from the headland meets, so alone, and kept to the trodden ground round the pump, where
        // it stands in plain view with the bales and the trough to hide behind.
        site.Pack(0.6f, site.Spawn(1, -1, 2, (1, 1), Enemies.Scavenger));
    }

    private static void Hayfield(Site site)
    {
        site.Plot(Surface.Stubble with { KeepsClear = true }, -2, 0, 22, 18);
        site.Put(Farmyard.HayRoll, (-9, 4), (-3, 6.5f), (4, 3), (-6, -4), (2, -5.5f), (7, -1.5f));
        site.Put(Vehicles.Cart, -1, 0, 60);
        site.Put(Roadside.WaterTower, 12, 9);
        site.Cover(Farmyard.HayBales, -11, -2, 60);
        site.Box(BoxKind.Hamper, 0.6f, -2, 15);
        site.Fence(Fences.DryStone, (-14, -10), (-4, -10.5f));
        site.Strew(-2, 0, 12, 45, Farmyard.LooseStraw, Farmyard.LooseStraw, Plants.Poppies);
    }

    private static void PumpkinPatch(Site site)
    {
        site.Plot(Surface.Soil with { KeepsClear = false }, 0, 0, 20, 16);
        for (var z = -6; z <= 6; z += 2)
            site.Path(Surface.Mud with { KeepsClear = false }, 0.5f, (-9, z + 1), (9, z + 1));
        site.Rows(0, -3, 17, 6, (1.4f, 2), Plants.Pumpkin, Plants.Pumpkin, Plants.Fern);
        site.Rows(0, 4, 17, 4, (0.9f, 2), Plants.Cabbage);
        site.Put(Farmyard.Scarecrow, 1, 1, -30);
        site.Put(Farmyard.Wheelbarrow, 9, -7, 50);
        site.Fence(Fences.Rails, (-11, 3), (-11, -9.5f), (11.5f, -9.5f), (11.5f, -2));
        site.Fence(Fences.Hedge, (-11, 10), (-1, 10));
        site.Put(Lamps.Post, 12, 8);
        site.GroundItems(0, 0, 7, ItemIds.Worm, ItemIds.Herbs);
        site.Pack(0.7f, site.Spawn(4, 2, 5, (1, 1), Enemies.Scavenger));

        var shed = site.At(6, 14).Building(Architecture.Shed, 6, 5, south: [Opening.Door(1)]);
        shed.Put(Furniture.Shelves, -1.95f, 2.11f);
        shed.Put(Cargo.Sacks, -2.29f, -1.91f);
        shed.Box(BoxKind.Toolbox, 1.6f, 2.07f);
    }

    private static void Sunflowers(Site site)
    {
        site.Plot(Surface.Dry, 0, 0, 24, 9);
        site.Rows(0, 0, 22, 7, (1.1f, 1.4f), Plants.Sunflower);
        site.Path(Surface.Dirt, 1.4f, (-9, -10), (-4, -2), (2, 0), (0, 8));
        site.Box(BoxKind.Stash, 7, 1, chance: 0.4f);
    }
}

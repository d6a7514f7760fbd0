/*
 * Lays out nine small corners of the yard, each from its own method. Describe hands every method a
 * site moved by At, so the coordinates inside are offsets from that corner, and a whole corner
 * moves by changing one call. Nothing is returned or stored; the results go into the site through
 * calls on it. Only the cabin nests a second frame inside its corner.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The odd corners of the yard, where whatever had no place was put down and forgotten.</summary>
internal static class BackLots
{
    public static void Describe(Site site)
    {
        Boneyard(site.At(0, 52));
        Cabins(site.At(50, 25));
        DrumStore(site.At(-54, 22));
        PipeStore(site.At(16, -5));
        Weighbridge(site.At(12, -26));
        Allotment(site.At(42, -52));
        // The third argument turns this frame by 10, so the wall, bench and signs turn together
        // and keep their places relative to each other.
        ShiftStop(site.At(22, -47, 10));
        OreBay(site.At(26, 22));
        CokeBay(site.At(-24, 20));
    }

    private static void Boneyard(Site site)
    {
        site.Blot(WorksStyle.Oxide, -5, 1, 6, opacity: 0.7f);
        site.Put(Steelworks.RustyTank, 13, 2);
        site.Put(Machinery.Pump, -5, 4, 25);
        site.Put(Vehicles.Wreck, 6.5f, -0.5f, 60);
        site.Put(Cargo.BlueContainer, -11, -1, -15);
        site.Put(Cargo.Tyres, (-2.5f, -2), (-3.4f, -1.6f), (7, 5));
        site.Put(Lamps.Brazier, -1, 1);
        site.Cover(Steelworks.Girders, 2, -3, 10);
        site.Breakable(Cargo.Crate, -7, -2.6f, 20);
        site.Box(WorksStyle.Parts, -9, 2.4f, -15, chance: 0.6f);
        site.Scatter(0, 0, 11, 60, Machinery.Cog, Ruins.Scrap, Cargo.Tyre, Plants.AutumnBush);
    }

    private static void Cabins(Site site)
    {
        site.Blot(Surface.Dirt, 0, -1, 4);
        site.Put(Vehicles.Caravan, 5, 2, 100);
        site.Put(Lamps.Campfire, 0, -1);
        site.Put(Furniture.Bench, 0.4f, 1.2f, 10);
        site.Put(Farmyard.WashingLine, 6, -3.5f, -10);
        site.Box(BoxKind.Hamper.Graded(LootTable.Good), 2.6f, -2.4f, 30);
        // Spawn is an argument, so it runs first and Pack receives its result. The spawn is
        // centred on the campfire at (0, -1).
        site.Pack(0.5f, site.Spawn(0, -1, 3, (1, 1), Enemies.Stoker));

        // At works from the corner's own frame: (-9, 1) here is (41, 26) for Describe. The 7 by 5
        // shed ends at x = -5.5, with its east door towards the campfire. The `with` expression
        // changes the wall on a copy and leaves Architecture.Shed as it was.
        var cabin = site.At(-9, 1)
            .Building(Architecture.Shed with { Wall = Palette.Denim }, 7, 5, east: [Opening.Door(-0.5f)]);
        cabin.Put(Furniture.Bed, -2.6f, 1.2f);
        cabin.Put(Furniture.Table, -0.6f, -1.4f);
        cabin.Box(WorksStyle.Locker, 0.6f, 2);
    }

    private static void DrumStore(Site site)
    {
        site.Floor(WorksStyle.Apron, 0, 0, 8, 11);
        site.Cordon(0, 0, 7.4f, 10.4f);
        // Six green barrels step 0.8 along x from -2.6 to 1.4. The four blue ones in the next rank
        // run along z from 0 to 2.4, making two sides of an L round the chemicals box.
        site.Rank(Cargo.GreenBarrel, 6, (-2.6f, 4.2f), (0.8f, 0));
        site.Rank(Cargo.BlueBarrel, 4, (-2.8f, 0), (0, 0.8f));
        site.Put(Machinery.Vat, 1.6f, 1.4f);
        site.Put(Lamps.Floodlight, 3, -4, -30);
        site.GasBottles((-2.6f, -3.6f), (-1.9f, -4));
        site.Box(WorksStyle.Stock.Holding(ItemIds.Chemicals), -1, 2.6f);
        site.Strew(0, 0, 5, 10, Ruins.OilStain, Cargo.Pallet);
    }

    private static void PipeStore(Site site)
    {
        site.Rank(Cargo.Pipes, 2, (-0.5f, -3.5f), (0.4f, 2));
        site.Put(Cargo.CableReel, (-2.6f, 2), (1, 1.6f));
        site.Put(Machinery.WorkLight, (-0.8f, 3));
        site.Strew(0, 0, 5, 12, Machinery.Litter);
    }

    private static void Weighbridge(Site site)
    {
        site.Floor(Flooring.Plates, 0, 0, 10, 4);
        site.Cordon(0, 0, 10, 4);
        site.Put(Vehicles.Truck, 0.5f, 0, 92);
        site.Put(Machinery.Console, -2, 3.4f);
        site.Put(Machinery.WorkLight, (-4, 3.2f));
    }

    private static void OreBay(Site site)
    {
        // Three points make two joined runs, a corner that closes the heap in on its north and
        // east sides.
        site.Fence(Fences.Panels, (1, 3), (7, 3), (7, -2));
        site.Put(Minerals.OreHeap, 4.2f, 0.2f);
        site.Put(Steelworks.Forklift, -7.5f, 0, 110);
        site.Put(Lamps.Street, -1, 2, -90);
        site.Cover(Minerals.Tub, -3, 7, 40);
        site.Strew(-2, 3, 8, 30, Minerals.Clinker, Rocks.Grit, Ruins.Puddle, Ruins.Bricks);
    }

    private static void CokeBay(Site site)
    {
        site.Put(Minerals.Spoil, -3.5f, 5);
        site.Put(Cargo.Sacks, (7, -3.5f), (8.2f, -4), (6.6f, 3));
        site.Put(Farmyard.Wheelbarrow, -1, 1.5f, 60);
        site.Put(Lamps.Street, 6, 1, -90);
        site.Cover(Cargo.Planks, 1, -3, 70);
        site.Strew(2, 1, 8, 30, Minerals.Clinker, Minerals.Clinker, Rocks.Grit, Ruins.Puddle);
    }

    // Where the day shift waited for the works bus: a machine that still hums, a bench, and a low wall to duck behind.
    private static void ShiftStop(Site site)
    {
        site.Plot(Surface.Gravel, 0, 0, 10, 4.5f);
        site.Fence(Ruins.BrokenBrickWall, (-2.5f, -2.8f), (1.5f, -2.8f));
        site.Put(Roadside.VendingMachine, 3.4f, 1.8f, 180);
        site.Put(Furniture.Bench, -1.2f, 1.6f, 180);
        site.Put(Roadside.PowerPole, -6, -1.5f);
        site.Put(Roadside.WarningSign, 5.6f, -1.8f, 200);
        site.Cover(Cargo.Tyres, -3.6f, -3.4f);
        site.Cover(Cargo.RustyBarrel, 6.4f, 2.6f);
        site.Strew(0, 0, 5, 14, Ruins.Papers, Ruins.Bricks, Ruins.Scrap);
    }

    private static void Allotment(Site site)
    {
        site.Plot(Surface.Soil with { KeepsClear = false }, 2, 4, 6, 4);
        // Five by three plants at 1 by 1.4 apart span 4 by 2.8, which fits the 6 by 4 bed on the
        // same centre.
        site.Rows(2, 4, 5, 3, (1, 1.4f), Plants.Cabbage);
        site.Put(Farmyard.Scarecrow, 6, 5, -20);
        site.GroundItems(2, 4, 3, ItemIds.Herbs);
    }
}

/*
 * Furnishes four rooms whose walls PlantWalls raises. Describe gives each room a site at its
 * centre, so positions in a room's method count from the middle of its floor. Floor sizes follow
 * the wall lines: the landing, 20 by 14 about (-2, -31), fills x -12 to 8 and z -38 to -24. The
 * openings are not named here, so furniture has to be kept clear of those listed in PlantWalls.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The south of the plant: the lift landing, the stores, the bunk room and the locked laboratory.</summary>
internal static class StaffRooms
{
    public static void Describe(Site site)
    {
        Landing(site.At(-2, -31));
        Stores(site.At(-21, -31));
        Laboratory(site.At(17, -31));
        BunkRoom(site.At(17, -17.5f));
    }

    private static void Landing(Site room)
    {
        room.Floor(Flooring.Slabs, 0, 0, 20, 14);
        // The other end of the furnace house's lift, paired with it by name. Arrivals appear at z
        // 2.4, just south of the stripes, whose edge is at 5 - 1.7 = 3.3.
        room.Shaft("Lift", Machinery.LiftCage, "Use_LiftUp", SceneIds.WorksYard, -6.5f, 5.2f);
        room.Start("Landing", -5, -3);
        room.Cordon(-6.5f, 5, 3.6f, 3.4f);
        // Runs nearly from door to door: those of the stores and the laboratory are both at z -32
        // in the area, which is -1 here, at x -10 and 10.
        room.Fence(Machinery.Grating, (-9, -1), (9, -1));
        room.Put(Machinery.Console, 4, 6.2f);
        room.Put(Roadside.VendingMachine, 6.6f, 6.3f);
        room.Put(Steelworks.Forklift, 4, -4.4f, 70);
        room.Put(Cargo.CrateStack, 8.4f, -5.4f);
        room.Put(Cargo.CableReel, (7.4f, 2.6f), (-8.8f, 1.4f));
        // Ends in the gap of the north wall, at x -2 in the area and so 0 here.
        room.Fence(Minerals.Tramway, (0, 3.4f), (0, 7));
        room.Put(Steelworks.Ingots, 4.6f, 1.6f, 10);
        room.Put(Cargo.BlueBarrel, (-9, -6), (-8.2f, -6.2f), (-9.1f, -5.2f));
        room.Rank(Furniture.Bench, 2, (-3, -6.2f), (2.4f, 0), 180);
        room.Put(Machinery.WorkLight, (2.6f, 6.2f), (0, -5));
        room.Put(Machinery.AlarmLight, (9.3f, 0.8f));
        room.Put(Roadside.WarningSign, -3, 6.2f);
        room.Cover(Fences.Sandbags, 0.5f, 2.5f);
        room.Box(WorksStyle.FirstAid, 8.8f, 6.2f);
        room.Strew(0, 0, 8, 20, [.. Machinery.Litter, Ruins.Papers, Cargo.Pallet]);
    }

    private static void Stores(Site room)
    {
        room.Floor(Flooring.Plates, 0, 0, 18, 14);
        // Ends 0.2 short of the wall line on each side, so the darkness stays within the room.
        room.Darkness(0, 0, 17.6f, 13.6f);
        // The last of the four stands at x -1.9, which leaves the north door at x 4 free.
        room.Rank(Furniture.Shelves, 4, (-7.6f, 6.4f), (1.9f, 0));
        room.Rank(Furniture.Shelves, 3, (-4.5f, 2.2f), (1.9f, 0));
        room.Rank(Furniture.Shelves, 3, (-4.5f, -2), (1.9f, 0));
        room.Put(Cargo.CrateStack, (7.2f, -5.4f), (7.4f, 5.4f));
        room.Put(Cargo.Cartons, (2.6f, -6), (-2, -6.1f), (3, 2));
        room.Put(Lamps.Lantern, (-6.6f, 0), (3, -1), (0.6f, 5.8f));
        room.Breakable(Cargo.Crate, -6.2f, -5.6f, 15);
        room.Breakable(Cargo.Crate, -7.6f, -4.2f);
        room.Box(WorksStyle.Parts, -8, -6.1f, -90);
        room.Box(WorksStyle.Stock, -8.2f, 3.6f, -90);
        room.Box(WorksStyle.Locker.Holding(ItemIds.GasMask), 1.8f, 6.4f);
        room.Strew(0, 0, 7, 18, Ruins.Papers, Ruins.Boards, Cargo.Pallet, Machinery.Cog);
    }

    private static void Laboratory(Site room)
    {
        room.Floor(WorksStyle.WhiteTiles, 0, 0, 18, 14);
        room.Place("Laboratory", -4, -1, isSecret: true);
        room.Darkness(0, 0, 17.6f, 13.6f);
        room.Rank(Machinery.Specimen, 4, (-7, 5.8f), (2.2f, 0));
        room.Rank(Machinery.LabBench, 2, (-1, 1.8f), (4.4f, 0));
        room.Rank(Machinery.LabBench, 2, (-1, -2.4f), (4.4f, 0), 180);
        room.Put(Machinery.Switchgear, 2.6f, 6.4f);
        room.Put(Machinery.Vat, 7.2f, -5.2f);
        // Centred on the specimens, which stand from x -7 to -7 + 3 * 2.2 = -0.4, with their
        // middle at -3.7. A change to their count or step has to be matched here.
        room.Cordon(-3.7f, 5.7f, 9, 2);
        // Steps along the west wall from z 1.4 upwards, clear of the keycard door at z -1.
        room.Rank(Machinery.Console, 2, (-8.2f, 1.4f), (0, 2.1f), -90);
        room.Rank(Furniture.Shelves, 2, (-2, -6.4f), (1.9f, 0), 180);
        room.Put(Cargo.Cartons, (-8, -6), (-6.8f, -6.2f));
        room.Put(Furniture.Chair, (-1.4f, 0.6f), (3.8f, -3.6f));
        room.Put(Machinery.StripLight, (-3, 4), (6, -0.4f), (-5, -5.6f));
        room.GasBottles((4.8f, -6.1f));
        room.Box(WorksStyle.FirstAid.Graded(LootTable.Rich).Holding(ItemIds.FormulaTraumaKit), 5, 6.2f);
        room.Box(WorksStyle.Samples.Holding(ItemIds.Zolmite), 7.6f, 6.2f);
        room.Box(WorksStyle.Parts.Graded(LootTable.Rich), 8.2f, 2.6f, 90);
        room.Strew(0, 0, 7, 16, Ruins.Papers, Ruins.Papers, Minerals.Shards);
    }

    private static void BunkRoom(Site room)
    {
        room.Floor(WorksStyle.Lino, 0, 0, 18, 13);
        room.Darkness(0, 0, 17.6f, 12.6f);
        room.Rank(Furniture.Bed, 5, (-6.6f, 5.1f), (2.6f, 0));
        // Two beds fewer than opposite, which leaves room for the suitcase and the sofa.
        room.Rank(Furniture.Bed, 3, (-6.6f, -5.1f), (2.6f, 0), 180);
        room.Put(Furniture.Rug, -2, 0);
        room.Put(Furniture.Table, 2.6f, 0.4f);
        room.Put(Furniture.Chair, (1.3f, 0.4f), (3.9f, 0.8f));
        room.Put(Furniture.Sofa, 3.5f, -5.6f, 180);
        room.Put(Lamps.Lantern, (-5.3f, 3.4f), (5.4f, 2.4f));
        // Stands in the gap that PlantWalls leaves in the east wall at z -20, which is -2.5 here,
        // so this way through is opened by breaking it.
        room.Breakable(Fences.Barricade, 9, -2.5f, 90);
        room.Box(WorksStyle.Locker, 6.4f, 5.9f);
        room.Box(BoxKind.Fridge, 8.3f, 3, 90);
        room.Box(BoxKind.Suitcase.Graded(LootTable.Rich), 0.6f, -5.4f, 20);
        room.Strew(0, 0, 6, 12, Ruins.Papers);
    }
}

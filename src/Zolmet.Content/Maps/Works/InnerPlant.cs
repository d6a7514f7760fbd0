/*
 * Furnishes four rooms whose floors fit edge to edge, north of the gas gallery. Describe gives
 * each method a frame centred on its room, and the size passed to Floor then fixes how far the
 * room reaches. Because centres and sizes are stated in different methods, changing either can
 * open a gap or an overlap with a neighbour.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>What lies beyond the gas: the control room and its armoury, the Overseer's hall, and the vault.</summary>
internal static class InnerPlant
{
    public static void Describe(Site site)
    {
        // With the floor sizes used by the methods, ControlRoom covers x -34 to -16 and z 8 to 22,
        // and Armoury continues it from z 22 to 32. CoreHall starts at x = -16 and ends at z = 30,
        // where Vault begins. GasGallery's floor in MachineHalls ends at z = 8, so this row joins
        // it.
        ControlRoom(site.At(-25, 15));
        Armoury(site.At(-25, 27));
        CoreHall(site.At(1, 19));
        Vault(site.At(1, 35));
    }

    private static void ControlRoom(Site room)
    {
        room.Floor(WorksStyle.Lino, 0, 0, 18, 14);
        room.Place("ControlRoom", 1, -1);
        room.Rank(Machinery.Switchgear, 5, (-7.6f, 6.4f), (2.1f, 0));
        room.Rank(Machinery.Console, 3, (-4, 2.4f), (2.1f, 0));
        room.Rank(Machinery.Console, 3, (-8.2f, -3.6f), (0, 2.1f), -90);
        room.Put(Furniture.Chair, (-3.8f, 1.1f), (-0.2f, 1), (-6.8f, -1.6f));
        room.Put(Furniture.Table, -2.6f, -4.4f);
        room.Rank(Machinery.Console, 2, (4.4f, -3), (2.1f, 0));
        room.Put(Cargo.Cartons, (8, 3.4f), (0, -6.1f));
        room.Cover(Fences.Sandbags, 4.5f, 1.5f, 80);
        room.Put(Furniture.PottedPlant, (8.2f, -6.2f), (-8.2f, -6.2f));
        room.Put(Machinery.StripLight, (1.8f, 2.6f), (-5.6f, -5.6f));
        room.Put(Machinery.AlarmLight, (7.2f, 6.3f));
        // The keycard is listed here without a chance, whereas the Gatehouse safe gives it 0.3.
        room.Box(BoxKind.Safe.Holding(ItemIds.PlantKeycard), 3, 6.3f);
        room.Box(WorksStyle.Parts, -8.2f, 3, -90);
        room.Strew(0, 0, 7, 26, Ruins.Papers, Ruins.Papers, Ruins.Papers, Ruins.Papers, Machinery.Cables);
        room.Guards(0, -1, 3, (1, 1), Enemies.Sentry);
    }

    private static void Armoury(Site room)
    {
        room.Floor(Flooring.Plates, 0, 0, 18, 10);
        room.Place("Armoury", 2, -1, isSecret: true);
        // Stops 0.2 short of the floor on each side; the Vault keeps the same margin.
        room.Darkness(0, 0, 17.6f, 9.6f);
        room.Rank(Furniture.Shelves, 2, (5.4f, 4.4f), (1.9f, 0));
        room.Put(Furniture.Workbench, -2, 0);
        room.Put(Cargo.CrateStack, -7.4f, -3.4f);
        room.Put(Machinery.WorkLight, (-5, 1), (4, 2));
        room.Box(WorksStyle.Weapons.Graded(LootTable.Rich).SometimesHolding(0.5f, ItemIds.FormulaCompactSmg), -6, 4.2f);
        room.Box(BoxKind.Ammunition.Graded(LootTable.Rich).SometimesHolding(0.5f, ItemIds.FormulaLandmine), -3, 4.2f);
        room.Box(WorksStyle.Locker.Graded(LootTable.Rich).SometimesHolding(0.5f, ItemIds.FormulaPlateCarrier), 0, 4.4f);
        room.Box(BoxKind.Ammunition, -8.2f, 1, -90);
        room.Strew(0, 0, 5, 8, Cargo.Pallet, Ruins.Papers, Ruins.OilStain);
    }

    private static void CoreHall(Site hall)
    {
        hall.Floor(Flooring.Plates, 0, 0, 34, 22);
        hall.Place("CoreHall", 0, -4);
        hall.Put(Machinery.Core, 0, 3.5f);
        // The 6 by 6 cordon reaches x = -3 and 3, and the gratings on either side begin at -3.4
        // and 3.4, so a wider cordon means shortening them.
        hall.Cordon(0, 3.5f, 6, 6);
        hall.Fence(Machinery.Grating, (-16, 3.5f), (-3.4f, 3.5f));
        hall.Fence(Machinery.Grating, (3.4f, 3.5f), (16, 3.5f));
        hall.Fence(Machinery.Grating, (0, -10), (0, 0));
        hall.Rank(Machinery.Pillar, 2, (-9, -4.5f), (18, 0));
        hall.Rank(Machinery.Pillar, 2, (-9, 6), (18, 0));
        // Transformers stand at -15, -11.4 and -7.8, and the next rank mirrors them at 7.8, 11.4
        // and 15. This rank starts at its outer end and the other at its inner end, so a new step
        // needs a new start to keep the mirror.
        hall.Rank(Steelworks.Transformer, 3, (-15, 9.6f), (3.6f, 0));
        hall.Rank(Steelworks.Transformer, 3, (7.8f, 9.6f), (3.6f, 0));
        hall.Rank(Machinery.Specimen, 2, (-3, 10), (6, 0));
        hall.Fence(Steelworks.Pipeline, (2, -10.1f), (16, -10.1f));
        hall.Put(Machinery.AlarmLight, (-10.2f, -5.4f), (10.2f, -5.4f));
        hall.Put(Machinery.StripLight, (-13, 6.5f), (13, 6.5f));
        hall.Put(Machinery.WorkLight, (-1.6f, 10.2f), (-3.5f, -10));
        hall.Cover(Fences.Roadblock, -5, -6.5f, -15);
        hall.Cover(Fences.Roadblock, 5, -6.5f, 15);
        hall.Cover(Steelworks.Ingots, 12, 0, 90);
        hall.Cover(Steelworks.Ingots, -12, 0, 90);
        hall.ExplodingBarrels((-5.5f, 0), (5.5f, 0.5f), (-15.6f, -9.6f));
        hall.Box(WorksStyle.FirstAid, 16, -7.6f, 90);
        hall.Box(BoxKind.Ammunition, -13, -10);
        foreach (var x in (float[])[-6.5f, 6.5f])
            hall.Strew(x, 0, 10, 34, [.. Machinery.Litter, Minerals.Shards]);
        hall.Guards(0, -2.5f, 1.5f, (1, 1), Enemies.Overseer);
    }

    private static void Vault(Site room)
    {
        room.Floor(WorksStyle.Marble, 0, 0, 16, 10);
        room.Place("Vault", 0, -1);
        room.Darkness(0, 0, 15.6f, 9.6f);
        // A count of two with a step of twice the starting offset gives a mirrored pair: -6.8 +
        // 13.6 = 6.8. Change start and step together, or the pair goes off centre. The ingots and
        // tubs follow the same rule.
        room.Rank(Machinery.Specimen, 2, (-6.8f, 3.8f), (13.6f, 0));
        room.Rank(Steelworks.Ingots, 2, (-5.8f, -3.8f), (11.6f, 0));
        room.Put(Minerals.Seam, 0, 3.6f);
        room.Cordon(0, 3.4f, 2.4f, 2.4f);
        room.Put(Furniture.Rug, 0, -1, 90);
        room.Rank(Minerals.Tub, 2, (-3.6f, -1.6f), (7.2f, 0), 15);
        room.Strew(0, 0, 4.5f, 12, Ruins.Papers, Minerals.Shards);
        room.Put(Machinery.WorkLight, (-4, 0), (4, 0));
        room.Box(WorksStyle.Safe.Holding(ItemIds.FormulaGraphicsCard, ItemIds.GoldNugget), -2.2f, 4.2f);
        // Zolmite is named twice, so the box is handed two entries of it.
        room.Box(WorksStyle.Samples.Holding(ItemIds.Zolmite, ItemIds.Zolmite), 2.2f, 4.2f);
        room.Box(WorksStyle.Weapons.Graded(LootTable.Rich).SometimesHolding(0.5f, ItemIds.MarksmanRifle), -4.4f, 4.2f);
        room.Box(WorksStyle.Locker.Graded(LootTable.Rich).SometimesHolding(0.5f, ItemIds.MenderArmor), 4.4f, 4.4f);
        room.Box(WorksStyle.Parts.Graded(LootTable.Rich).Holding(ItemIds.GraphicsCard), -7.2f, 0, -90);
        room.Box(WorksStyle.Safe, 7.2f, 0, 90);
    }
}

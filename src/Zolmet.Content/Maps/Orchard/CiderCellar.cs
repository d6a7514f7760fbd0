/*
 * Builds the cellar scene that joins the farm and the cider house underground. Describe sets three
 * rooms in a row, stairs, cask hall, stairs, with a locked vault north of the hall and an open
 * grotto south of it, then rings them with rock and strews rubble over the whole. Each helper
 * furnishes one room in coordinates counted from that room's middle. The two stair rooms link back
 * to the fields by arrival names that AppleOrchard and Farm must spell the same way.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>The vaults between the farm's stairs and the cider house's: casks, a strongroom, and a cave that broke in.</summary>
internal static class CiderCellar
{
    /// <summary>
    /// A copy of the plain vault style with another floor and wall, so the stair rooms and the
    /// strongroom, which use Architecture.Vault itself, keep their look.
    /// </summary>
    private static readonly Architecture Bricked = Architecture.Vault with
    {
        Floor = Flooring.Bricks,
        Wall = Palette.Brick.Shade(0.8f),
    };

    /// <summary>
    /// Runs clockwise seen from above and has to stay outside the rooms: the farm stairs reach x =
    /// -16 - 5 = -21 against an edge at -23, and the vault z = 12.8 + 4.5 = 17.3 against 20.
    /// </summary>
    private static readonly (float, float)[] Edge =
    [
        (-23, -9),
        (-23, 9),
        (-10, 10),
        (-9, 20),
        (9, 20),
        (10, 10),
        (23, 9),
        (23, -9),
        (13, -10),
        (12, -18),
        (4, -23),
        (-6, -22),
        (-12, -17),
        (-12, -10),
    ];

    public static void Describe(Site site)
    {
        FarmStairs(site.At(-16, 0).Building(Architecture.Vault, 10, 10, east: [Opening.Door(0)]));
        // The odd width leaves 0.3 between neighbouring walls: the hall ends at 21.4 / 2 = 10.7
        // and the stair rooms begin at 16 - 5 = 11. The vault keeps the same distance, from 8 to
        // 12.8 - 4.5 = 8.3. Openings facing each other must share an offset, here 0, or a doorway
        // would end at a wall.
        CaskHall(
            site.Building(
                Bricked,
                21.4f,
                16,
                west: [Opening.Gap(0)],
                east: [Opening.Gap(0)],
                north: [Opening.Locked(ItemIds.CellarKey)],
                south: [Opening.Gap(-2, 2)]
            )
        );
        CiderStairs(site.At(16, 0).Building(Architecture.Vault, 10, 10, west: [Opening.Door(0)]));
        Vault(site.At(0, 12.8f).Building(Architecture.Vault, 12, 9, south: [Opening.Gap(0)]));
        Grotto(site.At(0, -15));
        site.Boundary([Rocks.Boulder], [Rocks.CaveRock, Rocks.CaveRock, Rocks.Boulder], Edge);
        site.ScatterEverywhere(900, Rocks.Rock, Rocks.Pebbles, Ruins.Rubble);
    }

    /// <summary>
    /// "Arrivals/Farm" is used in both scenes: the hatch sends the player to the point of that name
    /// in Farm, and the location below is where Farm's hatch lands them. It lies 2.5 in front of
    /// the hatch, turned away from it. CiderStairs does the same for the cider house.
    /// </summary>
    private static void FarmStairs(Interior room)
    {
        room.Hatch(Markers.Stairs, "Use_CellarUp", new(SceneIds.OrchardFields, "Arrivals/Farm"), -2.5f, 3.7f);
        room.Location("Arrivals/Farm", -2.5f, 1.2f, 180);
        room.Put(Furniture.Shelves, 1, 4.5f);
        room.Put(Furniture.Shelves, 3, 4.5f);
        room.Put(Cargo.Sacks, (-4, -3.8f), (-2.6f, -4));
        room.Put(Farmyard.AppleBin, (3.8f, -3.8f), (2.4f, -3.9f));
        room.Put(Lamps.Lantern, 3.8f, 1.8f);
        room.Box(BoxKind.Hamper, -4.2f, -1.4f, -90);
        room.Strew(0, 0, 4, 7, Farmyard.LooseStraw, Plants.Windfalls);
    }

    private static void CiderStairs(Interior room)
    {
        room.Hatch(Markers.Stairs, "Use_CellarUp", new(SceneIds.OrchardFields, "Arrivals/CiderHouse"), 2.5f, 3.7f);
        room.Location("Arrivals/CiderHouse", 2.5f, 1.2f, 180);
        room.Put(Furniture.BottleRack, -1, 4.55f);
        room.Put(Furniture.BottleRack, -3.2f, 4.55f);
        room.Put(Furniture.Keg, (4.1f, -4), (3.2f, -4.1f), (4.1f, -3.1f));
        room.Put(Furniture.Table, -2, -3);
        room.Put(Lamps.Lantern, -3.8f, -1.8f);
        room.Box(BoxKind.Supplies, 1, -4);
        room.Strew(0, 0, 4, 6, Ruins.Puddle, Ruins.Boards);
    }

    private static void CaskHall(Interior hall)
    {
        hall.Place("CaskHall", 0, 2);
        // Four casks stand on either side along the north wall, 1.8 apart; the jump from -3.6 to
        // 3.6 keeps the way to the vault door free.
        foreach (var x in (float[])[-9, -7.2f, -5.4f, -3.6f, 3.6f, 5.4f, 7.2f, 9])
            hall.Put(Furniture.Cask, x, 6.9f);
        hall.Put(Ruins.Column, (-5.5f, 2.8f), (5.5f, 2.8f), (-5.5f, -3), (5.5f, -3));
        hall.Put(Furniture.Keg, (-9.8f, -7), (-8.9f, -7.1f), (-9.8f, -6), (9.8f, 4));
        hall.Put(Cargo.CrateStack, 9, -6.4f);
        hall.Put(Lamps.Brazier, 0, -1);
        hall.Put(Lamps.Lantern, (-8.6f, 3), (8.4f, -3.4f), (1.6f, 7.2f));
        hall.Put(Furniture.Bedroll, (2, -2.4f), (1.4f, -4));
        hall.Cover(Fences.Sandbags, -3.6f, 0, 90);
        hall.Cover(Fences.Sandbags, 3.6f, 0.4f, 90);
        hall.Breakable(Cargo.Crate, 7, -6.9f, 15);
        hall.ExplodingBarrels((-4.4f, -5.6f));
        hall.Box(BoxKind.Ammunition, 4, -7);
        hall.Box(BoxKind.Locker, -10.2f, -3.6f, -90);
        hall.Strew(0, 0, 8, 20, Ruins.Puddle, Ruins.Bricks, Ruins.Boards, Ruins.Papers);
        // The distance of 11 is a little more than the 10.7 from the hall's middle to its west and
        // east openings.
        hall.Spawn(0, 0, 3, (2, 2), Enemies.Scavenger, Enemies.Brawler).minDistanceToMainCharacter = 11;
    }

    /// <summary>
    /// The door takes the cellar key, which lies in the farmhouse cupboard behind a lock of its
    /// own, so the graded boxes here reward a search that begins above ground.
    /// </summary>
    private static void Vault(Interior room)
    {
        room.Place("Vault", 0, 0, isSecret: true);
        room.Darkness(0, 0, 11.6f, 8.6f);
        room.Put(Furniture.BottleRack, -4.6f, 4.05f);
        room.Put(Furniture.Bookcase, 4.6f, 4);
        room.Put(Furniture.Rug, 0, 1);
        room.Put(Furniture.Table, -3.8f, -2.2f);
        room.Put(Lamps.Lantern, (-1.4f, 3.6f), (4.6f, -2.8f));
        room.Box(BoxKind.Safe.Graded(LootTable.Rich), 0, 3.8f);
        room.Box(BoxKind.Weapons.Graded(LootTable.Good), 2.2f, 3.8f);
        room.Box(BoxKind.Medicine.Graded(LootTable.Good), -5.2f, 1, -90);
        room.Box(BoxKind.Locker.Graded(LootTable.Good), 5.4f, 0.4f, 90);
    }

    private static void Grotto(Site site)
    {
        // KeepsClear is switched off on a copy of the mud because the fungi and bones below are
        // scattered over this same ground.
        site.Blot(Surface.Mud with { KeepsClear = false }, 0, 0, 7);
        site.Place("Grotto", -2, 2.5f, isSecret: true);
        site.Pond(4, -1, 2.8f);
        site.Put(Rocks.CaveRock, (-10.5f, 5), (11, 5));
        site.Put(Rocks.Boulder, (-5, -1), (1, 4));
        site.Hazard(Hazard.Gas, -6, -4, 2);
        site.Box(BoxKind.Stash, -1, -4.5f);
        site.Box(BoxKind.Toolbox, 7.5f, 3.5f, 30, chance: 0.7f);
        site.Scatter(0, 0, 10, 70, Plants.Glowcaps, Plants.Glowcaps, Plants.Mushrooms, Ruins.Bones);
        site.Child("Glow", 3, 0).AddLamp(Vector3.Up * 1.5f, PropEffects.Cold.Shade(0.6f), range: 9, byDay: 1);
        // Dropped within 5 of the middle, just short of the gas, which begins at about 7.2 - 2 =
        // 5.2.
        site.GroundItems(0, 0, 5, ItemIds.Mushroom, ItemIds.Mushroom, ItemIds.Mushroom);
    }
}

/*
 * Builds five scenes in the woods, each in a shifted frame of its own, from walls, props, loot and
 * enemies. Chapel and StoneCircle call KeepClear ahead of their Scatter calls, to hold a circle
 * open around the graves and the stones. The buildings are drawn from matching numbers for floor,
 * walls and fittings, so these have to be changed together.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>What the woods have taken back: the chapel, the wolves' crags, a ring of stones and the sawmill.</summary>
internal static class Wildwood
{
    public static void Describe(Site site)
    {
        Chapel(site.At(-74, 28));
        WolfDen(site.At(-70, 73));
        StoneCircle(site.At(-10, 81));
        Sawmill(site.At(-22, -34));
        BurntCottage(site.At(-60, -26));
    }

    private static void Chapel(Site site)
    {
        // Nine by fourteen about (0, 2) reaches x ±4.5 and z from -5 to 9, the lines that the
        // walls below follow.
        site.Floor(Flooring.Flagstones, 0, 2, 9, 14);
        site.Path(Surface.Gravel, 2, (0, -5), (2, -9), (9, -10));
        site.Place("Chapel", 0, 0);
        site.Wall(Architecture.Stonework with { Height = 3.2f, Light = null }, (-4.5f, 9), (4.5f, 9));
        // The south side stops at -1.6 here and at 1.8 in the dry stone below, which leaves a
        // doorway 3.4 wide where the gravel path starts. The east side has a second gap, from z
        // 3.5 down to 0.5.
        site.Fence(Ruins.BrokenWall, (-4.5f, 8.88f), (-4.5f, -5), (-1.6f, -5));
        site.Fence(Ruins.BrokenWall, (4.5f, 8.88f), (4.5f, 3.5f));
        site.Fence(Fences.DryStone, (4.5f, 0.5f), (4.5f, -5), (1.8f, -5));
        site.Put(Ruins.Column, (-2.8f, 6.6f), (2.8f, 6.6f), (-2.8f, -3));
        site.Put(Furniture.Bench, -2.2f, 3.4f, 180);
        site.Put(Furniture.Bench, 2.2f, 3.6f, 170);
        site.Put(Furniture.Bench, -2.3f, 1.2f, 195);
        site.Put(Lamps.Lantern, 1.3f, 7.8f);
        site.Box(BoxKind.Supplies with { Table = LootTables.Treasure }, 0, 7.7f);
        site.Box(BoxKind.Medicine, 3, -3.6f, chance: 0.7f);
        site.Put(Plants.DeadTree, -8, -4, scale: 1.3f);
        // Whole-number division splits the nine stones into a row of five and a row of four, the
        // second set 3 further west and 2.8 further south. Stone 5 lands at (-9, -14.3), turned by
        // 35 % 20 - 10 = 5. The turns look uneven but come from the index alone.
        for (var grave = 0; grave < 9; grave++)
            site.Put(
                Ruins.Gravestone,
                -6 + grave % 5 * 2.4f - grave / 5 * 3,
                -11.5f - grave / 5 * 2.8f,
                grave * 7 % 20 - 10
            );
        // Asked for before the scatters, whose circle of 23 about (2, -2) takes in the whole
        // graveyard.
        site.KeepClear(-3, -13, 6);
        site.Strew(0, 0, 9, 26, Ruins.Rubble, Plants.FallenLeaves, Plants.Fern);
        site.Scatter(2, -2, 23, 90, Plants.Maple, Plants.Maple, Plants.Copperbeech, Plants.Birch);
        site.Strew(2, -2, 23, 260, Plants.FallenLeaves);
        site.Scatter(2, -2, 23, 90, Plants.AutumnBush, Plants.AutumnBush, Plants.Mushrooms);
        // The first that a walk north from the lay-by meets, so alone.
        site.Pack(0.8f, site.Spawn(0, 3, 4, (1, 1), Enemies.Scavenger));
    }

    private static void WolfDen(Site site)
    {
        site.Blot(Surface.Mud, 0, 0, 5.5f);
        site.Place("WolfDen", 0, -1);
        // The crags bend from the west over the north to the east and leave the south open. The
        // three wolves spawn around the middle, inside the bend.
        site.Put(
            Rocks.Crag,
            (-7, 0),
            (-6, 3.5f),
            (-3.5f, 6.5f),
            (0, 7.5f),
            (3.6f, 6.8f),
            (6.6f, 4.4f),
            (-7.5f, -4),
            (-11, 6),
            (12, 10)
        );
        site.Put(Plants.DeadTree, (5, -7), (-3.5f, -7));
        site.Put(Plants.Log, 8, -1, 70);
        site.Put(Plants.Glowcaps, (-4.6f, 1.6f), (2, 5), (-2, 4.8f));
        site.Box(BoxKind.Suitcase.Graded(LootTable.Good), -2.8f, 3, 40);
        site.Box(BoxKind.Ammunition, 2.8f, 3.6f, -25);
        site.Strew(0, 0, 7, 16, Ruins.Bones, Ruins.Bones, Rocks.Pebbles);
        site.Scatter(4, -4, 27, 170, Plants.Fir, Plants.Fir, Plants.Spruce, Plants.Spruce, Rocks.Boulder);
        site.Scatter(4, -4, 27, 200, Plants.Fern, Plants.Fern, Plants.Mushrooms, Rocks.Rock);
        site.GroundItems(12, -14, 8, ItemIds.Mushroom, ItemIds.Mushroom, ItemIds.Herbs);
        site.Pack(1, site.Spawn(0, 0, 4, (3, 3), Enemies.Wolf));
        site.Pack(0.6f, site.Spawn(18, -22, 5, (1, 2), Enemies.Wolf));
    }

    private static void StoneCircle(Site site)
    {
        site.Blot(Surface.Lush, 0, 0, 7);
        site.Place("StoneCircle", 0, -1.5f, isSecret: true);
        // Each pass turns a frame about the centre by another seventh of a circle and sets its
        // stone 4.5 out, which makes a ring. The float keeps the step at about 51.4 degrees where
        // whole numbers would drop the fraction. Scale goes 0.85, 0.97, 1.09 and repeats.
        for (var stone = 0; stone < 7; stone++)
            site.At(0, 0, stone * 360f / 7).Put(Rocks.StandingStone, 0, 4.5f, scale: 0.85f + stone % 3 * 0.12f);
        site.KeepClear(0, 0, 6);
        site.Box(BoxKind.Stash, 0, 0.6f);
        site.Strew(0, 0, 5.5f, 30, Plants.Glowcaps, Plants.Cornflowers, Plants.Daisies);
        site.Scatter(0, 0, 12, 50, Plants.Birch, Plants.Thicket);
        site.GroundItems(0, 0, 3.5f, ItemIds.Herbs, ItemIds.Herbs);
    }

    private static void Sawmill(Site site)
    {
        site.Plot(Surface.Dirt, -3, -2, 13, 9);
        site.Blot(Surface.Sand, -5, -1, 3, opacity: 0.7f);
        site.Place("Sawmill", 0, -2);
        site.Put(Plants.Log, 4.6f, 3, 80);
        site.Put(Plants.Log, 5.2f, 3, 80);
        site.Put(Cargo.Planks, -8, -5, 10);
        site.Put(Lamps.Post, -2.6f, 0);
        site.Cover(Farmyard.Woodpile, -3, -6.5f, -10);
        site.Cover(Cargo.Planks, 5, -4, 70);
        site.Scatter(0, -2, 15, 30, Plants.Stump);
        site.Strew(-3, -2, 7, 14, Ruins.Boards, Farmyard.LooseStraw);
        site.GroundItems(-4, -3, 3, ItemIds.Planks, ItemIds.Planks);
        // The first that a walk up from the footpath may meet, so alone.
        site.Pack(0.7f, site.Spawn(-3, -2, 4, (1, 1), Enemies.Scavenger));

        // The inside has its own frame, centred on the shed: the walls stand at ±4.5 and ±3 and
        // the fittings just within them, so a new size means moving the fittings.
        var mill = site.At(-8, 3.5f)
            .Building(Architecture.Shed with { Height = 2.6f }, 9, 6, south: [Opening.Gap(1, 3.5f)]);
        mill.Put(Furniture.Workbench, -0.5f, 2.46f);
        mill.Put(Cargo.Planks, -3.91f, 0, 90);
        mill.Box(BoxKind.Toolbox, 1.6f, 2.57f);
        mill.Box(BoxKind.Supplies, 3.96f, 1.6f, 90, chance: 0.7f);
        mill.Strew(0, 0, 2.5f, 5, Ruins.Boards);
    }

    private static void BurntCottage(Site site)
    {
        // One turned frame holds the whole ruin, so ash, floor and walls tilt together by 12. The
        // wall below runs from (-1, -2.8) round to (3.5, 0.4) and leaves the south-east corner
        // open.
        var ruin = site.At(-10, -1, 12);
        ruin.Blot(Surface.Ash, 0, 0, 5);
        ruin.Floor(Flooring.Bricks, 0, 0, 7, 5.5f);
        ruin.Fence(Ruins.BrokenBrickWall, (-1, -2.8f), (-3.5f, -2.8f), (-3.5f, 2.8f), (3.5f, 2.8f), (3.5f, 0.4f));
        ruin.Put(Furniture.Stove, -2.81f, 2.24f);
        ruin.Box(BoxKind.Cupboard, 1.4f, 1.55f);
        ruin.Hazard(Hazard.Embers, -1.8f, -0.8f, 1);
        ruin.Strew(0, 0, 5.5f, 20, Ruins.Bricks, Ruins.Bricks, Ruins.Boards, Ruins.Scorch);
    }
}

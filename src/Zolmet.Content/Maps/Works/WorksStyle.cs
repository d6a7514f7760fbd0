/*
 * Holds the looks and loot kinds that the layouts of the Works share: ground, floorings,
 * architectures and boxes. The layouts pass these values to their building calls and alter one on
 * the spot where a single place differs. Static fields are set from top to bottom, so a value that
 * another one reads has to stand above it.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The ground, walls and boxes that set the Works apart.</summary>
internal static class WorksStyle
{
    /// <summary>
    /// The ground of the whole yard; Soot and Oxide are laid over it as stains with Blot.
    /// </summary>
    public static readonly Surface Wasteland = new(Color.Hex(0x625A52), Color.Hex(0x7B7060));
    public static readonly Surface Weeds = new(Color.Hex(0x5E6B45), Color.Hex(0x84844E), 0.8f);
    public static readonly Surface Oxide = new(Color.Hex(0x6E4E40), Color.Hex(0x8C6448))
    {
        KeepsClear = false,
        Edge = 3,
    };
    public static readonly Surface Soot = new(Color.Hex(0x454247), Color.Hex(0x5E5754))
    {
        KeepsClear = false,
        Edge = 4,
    };

    public static readonly Flooring Apron = new(Color.Hex(0x8B8880), 3, 3);
    public static readonly Flooring WhiteTiles = new(Color.Hex(0x93A3A4), 1, 1);
    public static readonly Flooring GreenTiles = new(Color.Hex(0x5E8480), 1, 1) { Checker = Color.Hex(0x6E928C) };
    public static readonly Flooring Marble = new(Color.Hex(0x4C4660), 1, 1) { Checker = Color.Hex(0x7A7290) };
    public static readonly Flooring Lino = new(Color.Hex(0x7C8496), 1.2f, 1.2f) { Checker = Color.Hex(0x666E82) };

    /// <summary>
    /// Reads Lino, and would get an unset floor if it were moved above it.
    /// </summary>
    public static readonly Architecture Office = Architecture.Brickwork with { Floor = Lino, Height = 2.5f };
    /// <summary>
    /// Whatever is not named here, such as the floor, stays as it is in Brickwork.
    /// </summary>
    public static readonly Architecture Foundry = Architecture.Brickwork with
    {
        Wall = Palette.Brick.Shade(0.8f),
        Trim = Palette.Gunmetal,
        Roof = RoofShape.Sheeted,
        RoofColor = Color.Hex(0x5C7A78),
        Height = 3.4f,
    };
    /// <summary>
    /// PlantWalls builds all its walls in this style, so a change here alters the whole plant.
    /// </summary>
    public static readonly Architecture Bunker = Architecture.Vault with
    {
        Wall = Color.Hex(0x7F9490),
        Trim = Palette.Gunmetal,
        Cladding = Cladding.Ribs,
    };

    /// <summary>
    /// These share names with the stock kinds but set their own grade, so WorksStyle.Locker and
    /// BoxKind.Locker are not interchangeable.
    /// </summary>
    public static readonly BoxKind Tools = BoxKind.Toolbox.Graded(LootTable.Good);
    public static readonly BoxKind Stock = BoxKind.Supplies.Graded(LootTable.Good);
    public static readonly BoxKind Locker = BoxKind.Locker.Graded(LootTable.Good);
    public static readonly BoxKind FirstAid = BoxKind.Medicine.Graded(LootTable.Good);
    public static readonly BoxKind Weapons = BoxKind.Weapons.Graded(LootTable.Good);
    public static readonly BoxKind Safe = BoxKind.Safe.Graded(LootTable.Rich);

    public static readonly BoxKind Parts = new(
        "Parts",
        Chests.PartsCase,
        new((2, 4), (ItemTags.Electronics, 6), (ItemTags.Material, 2), (ItemTags.GraphicsCard, 0.6f))
        {
            Qualities = LootTable.Good,
        }
    );

    /// <summary>
    /// The 0.35 for zolmite is part of the kind, so layouts need not ask for it.
    /// </summary>
    public static readonly BoxKind Samples = new BoxKind(
        "Samples",
        Chests.SampleCase,
        new((1, 3), (ItemTags.Valuable, 3), (ItemTags.Material, 3)) { Qualities = LootTable.Good },
        OpeningSeconds: 1
    ).SometimesHolding(0.35f, ItemIds.Zolmite);
}

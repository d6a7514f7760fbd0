/*
 * Holds the look of a building as an immutable record, with ready-made styles to use or vary.
 * Interior reads Roof and Light to decide whether to add a roof and lamps, WallModel takes the
 * cladding, wall, trim and windows from it, and RoofModel the covering and chimney. Whatever a
 * style leaves out falls back to the defaults on the properties below.
 */
namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>How a building looks. Vary one with <c>with</c>.</summary>
public sealed record Architecture(
    Color Wall,
    Color Trim,
    Cladding Cladding,
    Flooring Floor,
    RoofShape Roof,
    Color RoofColor
)
{
    public static readonly Architecture Cottage = new(
        Palette.Plaster,
        Palette.WoodDark,
        Cladding.Plain,
        Flooring.Boards,
        RoofShape.Tiled,
        Palette.Brick
    )
    {
        HasChimney = true,
    };
    public static readonly Architecture Barn = new(
        Color.Hex(0xA34634),
        Palette.Cream,
        Cladding.Boards,
        Flooring.OldBoards,
        RoofShape.Sheeted,
        Palette.Iron
    )
    {
        Height = 3,
        HasWindows = false,
    };
    public static readonly Architecture Shed = new(
        Palette.Wood,
        Palette.WoodDark,
        Cladding.Boards,
        Flooring.OldBoards,
        RoofShape.Sheeted,
        Color.Hex(0x4F7F6A)
    )
    {
        Height = 2.2f,
    };
    public static readonly Architecture Shop = new(
        Palette.Cream,
        Palette.Teal,
        Cladding.Plain,
        Flooring.Tiles,
        RoofShape.Flat,
        Palette.StoneDark
    )
    {
        Height = 2.6f,
        Light = PropEffects.Cold,
    };
    public static readonly Architecture Brickwork = new(
        Palette.Brick,
        Palette.Concrete,
        Cladding.Masonry,
        Flooring.Slabs,
        RoofShape.Flat,
        Palette.Asphalt
    )
    {
        Height = 2.8f,
    };
    public static readonly Architecture Stonework = new(
        Color.Hex(0x9A958B),
        Palette.StoneDark,
        Cladding.Masonry,
        Flooring.Flagstones,
        RoofShape.Tiled,
        Color.Hex(0x566478)
    );
    public static readonly Architecture Warehouse = new(
        Color.Hex(0x6A8496),
        Palette.Gunmetal,
        Cladding.Ribs,
        Flooring.Slabs,
        RoofShape.Sheeted,
        Palette.Rust
    )
    {
        Height = 3.2f,
        HasWindows = false,
        Light = PropEffects.Cold,
    };
    /// <summary>
    /// With no roof shape, Interior builds no roof, so the default roof colour is not used. The
    /// null light means no lamps are hung.
    /// </summary>
    public static readonly Architecture Vault = new(
        Color.Hex(0x86796C),
        Color.Hex(0x4A433F),
        Cladding.Masonry,
        Flooring.Flagstones,
        RoofShape.None,
        default
    )
    {
        Height = 2,
        HasWindows = false,
        Light = null,
    };

    /// <summary>
    /// The top of the walls, where the roof starts. Window frames reach up to 1.91, so a style with
    /// windows has to be taller than that.
    /// </summary>
    public float Height { get; init; } = 2.4f;
    /// <summary>
    /// Concerns outer walls only, as Interior raises partitions without windows.
    /// </summary>
    public bool HasWindows { get; init; } = true;
    /// <summary>
    /// Takes effect only under a gabled roof, since flat roofs are modelled without looking at it.
    /// </summary>
    public bool HasChimney { get; init; }

    /// <summary>The colour of the light inside, if any burns.</summary>
    public Color? Light { get; init; } = PropEffects.Warm;
}

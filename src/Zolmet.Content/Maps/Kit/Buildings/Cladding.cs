namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>The pattern on a wall.</summary>
public enum Cladding
{
    Plain,
    Boards,
    Masonry,
    Ribs,
}

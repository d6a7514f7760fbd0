namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>What covers a building.</summary>
public enum RoofShape
{
    None,
    Flat,
    Tiled,
    Sheeted,
}

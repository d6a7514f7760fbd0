namespace Zolmet.Game.Base.Buildings;

/// <summary>A number of quarter turns about the vertical axis.</summary>
public enum BuildingRotation
{
    Zero,
    Quarter,
    Half,
    ThreeQuarter,
}

namespace Zolmet.Content.Progression;

/// <summary>The keys under which the construction sites are saved.</summary>
public static class ConstructionIds
{
    public const string WaterTower = nameof(WaterTower);
    public const string Windmill = nameof(Windmill);
    public const string Beacon = nameof(Beacon);
}

namespace Zolmet.Content.Progression;

/// <summary>The ids of the buildings, as saves and quests name them.</summary>
public static class BuildingIds
{
    public const string Stove = nameof(Stove);
    public const string HerbGarden = nameof(HerbGarden);
    public const string Forge = nameof(Forge);
    public const string Shed = nameof(Shed);
    public const string TrainingYard = nameof(TrainingYard);
    public const string RadioMast = nameof(RadioMast);
    public const string Laboratory = nameof(Laboratory);
    public const string Bathhouse = nameof(Bathhouse);
}

namespace Zolmet.Content.Progression;

/// <summary>The ids of the perk trees, as saves and quests name them.</summary>
public static class PerkTreeIds
{
    public const string Fitness = nameof(Fitness);
    public const string Gunplay = nameof(Gunplay);
    public const string Housekeeping = nameof(Housekeeping);
}

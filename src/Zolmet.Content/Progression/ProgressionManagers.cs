namespace Zolmet.Content.Progression;

/// <summary>What keeps the player's progress. Raids have it too, or perks and buildings would count only at home.</summary>
internal static class ProgressionManagers
{
    /// <summary>A first raid is worth about two levels, and the last quest falls at about level 18.</summary>
    private static readonly long[] LevelThresholds =
    [
        0,
        100,
        300,
        600,
        1_000,
        1_500,
        2_200,
        3_000,
        4_000,
        5_200,
        6_600,
        8_200,
        10_000,
        12_000,
        14_500,
        17_500,
        21_000,
        25_000,
        30_000,
        36_000,
        43_000,
    ];

    public static void AddTo(Entity managers)
    {
        managers.Add(new EXPManager { levelExpDefinition = [.. LevelThresholds] });
        managers.Add(new MasterKeysManager());
        managers.Add(new CraftingManager());
        managers.Add(new BuildingManager());

        var perks = managers.Child("Perks");
        perks.Add(new PerkTreeManager { perkTrees = [.. PerkTrees.All.Select(tree => tree.AddTo(perks))] });

        var effects = managers.Child("BuildingEffects");
        foreach (var building in BuildingTypes.All.Where(type => type.Bonuses.Length > 0))
            effects.Add(new BuildingEffect { buildingID = building.Id, modifierDescriptions = [.. building.Bonuses] });
    }
}

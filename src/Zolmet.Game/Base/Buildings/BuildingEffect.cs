/*
 * Puts stat modifiers on the character's item while the manager finds the building type or an
 * alternative for it. Refresh runs at the start, on changes of the building list and when a level
 * is initialised, and either rebuilds the modifiers or takes them off. The modifiers list
 * remembers what was added, so that just those are removed.
 */
namespace Zolmet.Game.Base.Buildings;

/// <summary>Changes the player character's stats for as long as a type of building stands.</summary>
public sealed class BuildingEffect : Component
{
    public required string buildingID;
    public required List<ModifierDescription> modifierDescriptions;

    private readonly List<Modifier> modifiers = [];

    public bool IsBuildingConstructed() => BuildingManager.Any(buildingID);

    public void Refresh()
    {
        if (IsBuildingConstructed())
            EnableEffects();
        else
            DisableEffects();
    }

    public void EnableEffects()
    {
        // Refresh also runs while the effect is on; without this step the modifiers would stack.
        DisableEffects();
        foreach (var description in modifierDescriptions)
        {
            // Without a character item or this stat, the description is skipped until a later
            // Refresh.
            if (ItemUtilities.CharacterItem?.GetStat(description.stat) is not { } stat)
                continue;
            var modifier = new Modifier(description.type, description.value, this);
            stat.AddModifier(modifier);
            modifiers.Add(modifier);
        }
    }

    public void DisableEffects()
    {
        foreach (var modifier in modifiers)
            modifier.RemoveFromTarget();
        modifiers.Clear();
    }

    protected override void WhenCreated()
    {
        BuildingManager.OnBuildingListChanged += Refresh;
        LevelManager.OnLevelInitialized += Refresh;
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDestroyed()
    {
        DisableEffects();
        BuildingManager.OnBuildingListChanged -= Refresh;
        LevelManager.OnLevelInitialized -= Refresh;
    }

    /// <summary>One change of one stat.</summary>
    public readonly record struct ModifierDescription(string stat, ModifierType type, float value);
}

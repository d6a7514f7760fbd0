/*
 * Resolves the rules in force from the rule index in the save: Custom leads to a rule set that is
 * loaded on first use and kept, the others to the data of a matching entry. Current reads the
 * index anew on each call, so a changed selection takes effect at once; without a manager it gives
 * a new default Ruleset.
 */
namespace Zolmet.Game.Levels.Rules;

/// <summary>Knows the difficulties, and which of them each save slot is played under.</summary>
public sealed class GameRulesManager : Component
{
    public const string SelectedRuleIndexSaveKey = "GameRulesManager_RuleIndex";
    public const string CustomRuleSetKey = "Rule_Custom";

    /// <summary>The first entry stands in for any difficulty that has none.</summary>
    public required RuleIndexFileEntry[] entries;

    private Ruleset? customRuleSet;

    public static GameRulesManager? Instance => GameManager.DifficultyManager;

    public static Ruleset Current => Instance?.RulesetOf(SelectedRuleIndex) ?? new Ruleset();

    public static RuleIndex SelectedRuleIndex
    {
        get => SavesSystem.Load<RuleIndex>(SelectedRuleIndexSaveKey);
        set => SavesSystem.Save(SelectedRuleIndexSaveKey, value);
    }

    public Ruleset CustomRuleSet =>
        customRuleSet ??= SavesSystem.Load<Ruleset>(CustomRuleSetKey) ?? new Ruleset { displayNameKey = "Rule_Custom" };

    public static RuleIndex GetRuleIndexOfSaveSlot(int slot) =>
        SavesSystem.Load<RuleIndex>(SelectedRuleIndexSaveKey, slot);

    /// <summary>
    /// The enum member's name becomes the text key, so Easy gives "Rule_Easy"; renaming a member
    /// changes the key.
    /// </summary>
    public static string GetRuleIndexDisplayNameOfSlot(int slotIndex) =>
        $"Rule_{GetRuleIndexOfSaveSlot(slotIndex)}".ToPlainText();

    protected override void WhenCreated() => SavesSystem.OnCollectSaveData += SaveCustomRuleSet;

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= SaveCustomRuleSet;

    /// <summary>
    /// The entries must not be empty, since entries[0] is read for an index without a match.
    /// </summary>
    private Ruleset RulesetOf(RuleIndex index) =>
        index == RuleIndex.Custom
            ? CustomRuleSet
            : (Array.Find(entries, entry => entry.index == index) ?? entries[0]).file.data;

    private void SaveCustomRuleSet()
    {
        // Tests the field, as the CustomRuleSet property would load or create a set merely to save
        // it.
        if (customRuleSet is not null && SelectedRuleIndex == RuleIndex.Custom)
            SavesSystem.Save(CustomRuleSetKey, customRuleSet);
    }

    /// <summary>A difficulty and its rules.</summary>
    public sealed record RuleIndexFileEntry(RuleIndex index, RulesetFile file);
}

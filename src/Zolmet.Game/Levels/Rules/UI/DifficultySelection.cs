/*
 * Drives the choice through one routine: Execute fills the pool with a card for each shown
 * setting, preselects Standard and waits for the confirm button. Meanwhile the cards report clicks
 * and hovering through the Notify methods, which update the shared state and refresh what is
 * displayed. The answer is read only after confirming, so the last selected card counts, and the
 * index is saved before the screen fades.
 */
namespace Zolmet.Game.Levels.Rules.UI;

/// <summary>The screen that asks a new game for its difficulty.</summary>
public sealed class DifficultySelection : Component
{
    public required FadeGroup fadeGroup;
    public required Label textDescription;
    public required Button confirmButton;
    public required DifficultySelection_Entry entryTemplate;
    public required SettingEntry[] displaySettings;
    public string description_PlaceHolderKey = "DifficultySelection_Desc_PlaceHolder";

    private PrefabPool<DifficultySelection_Entry>? _entryPool;
    private bool confirmed;

    public DifficultySelection_Entry? SelectedEntry { get; private set; }

    public DifficultySelection_Entry? HoveringEntry { get; private set; }

    /// <summary>
    /// With no card selected this is Standard, so the answer is defined even when no Standard card
    /// is shown.
    /// </summary>
    public RuleIndex SelectedRuleIndex => SelectedEntry?.Setting.ruleIndex ?? RuleIndex.Standard;

    public PrefabPool<DifficultySelection_Entry> EntryPool => _entryPool ??= new(entryTemplate);

    /// <summary>Shows the screen, stores the player's answer in the slot, and finishes when the screen has gone.</summary>
    public async Routine Execute()
    {
        EntryPool.ReleaseAll();
        fadeGroup.Show();
        foreach (var setting in displaySettings.Where(setting => setting.show))
        {
            var entry = EntryPool.Get();
            // Cards from the pool may sit in any sibling order; moving each to the end makes them
            // follow displaySettings.
            entry.Entity.MoveToLastSibling();
            entry.Setup(this, setting);
        }
        NotifySelected(EntryPool.Find(entry => entry.Setting.ruleIndex == RuleIndex.Standard));

        // Drops a click made before this wait, which would otherwise confirm at once.
        confirmed = false;
        await Wait.Until(() => confirmed);
        var answer = SelectedRuleIndex;
        // Custom can be selected like the others, but the slot gets Standard in its place.
        if (answer == RuleIndex.Custom)
        {
            Log.Error("尚未实现自定义难度,已经切换为默认难度");
            answer = RuleIndex.Standard;
        }
        GameRulesManager.SelectedRuleIndex = answer;
        await fadeGroup.HideAndReturnTask();
    }

    public void SkipHide() => fadeGroup.SkipHide();

    public void NotifySelected(DifficultySelection_Entry? entry)
    {
        SelectedEntry = entry;
        foreach (var shown in EntryPool.ActiveEntries)
            shown.OrNone()?.Refresh();
        RefreshDescription();
    }

    public void NotifyEntryPointerEnter(DifficultySelection_Entry entry)
    {
        HoveringEntry = entry;
        RefreshDescription();
    }

    public void NotifyEntryPointerExit(DifficultySelection_Entry entry)
    {
        // When the pointer has already entered another card, the late exit of the old one must not
        // clear the newer hover.
        if (HoveringEntry != entry)
            return;
        HoveringEntry = null;
        RefreshDescription();
    }

    public void RefreshDescription() =>
        textDescription.Text = SelectedEntry?.Setting.Description ?? description_PlaceHolderKey.ToPlainText();

    protected override void WhenCreated() => confirmButton.Clicked += () => confirmed = true;

    /// <summary>How one difficulty is offered.</summary>
    public readonly record struct SettingEntry(
        RuleIndex ruleIndex,
        Sprite? icon,
        bool recommended = false,
        bool show = true,
        bool locked = false
    )
    {
        public string TitleKey => $"Rule_{ruleIndex}";
        public string DescriptionKey => $"Rule_{ruleIndex}_Desc";
        public string Title => TitleKey.ToPlainText();
        public string Description => DescriptionKey.ToPlainText();
    }
}

/*
 * Shows one setting and reports pointer events to the DifficultySelection that set it up. A card
 * does not mark itself selected: a click tells the master, which then calls Refresh on the active
 * cards, and each compares the master's index with its own.
 */
namespace Zolmet.Game.Levels.Rules.UI;

/// <summary>One difficulty's card on the selection screen.</summary>
public sealed class DifficultySelection_Entry : Component, IPointerClick, IPointerEnter, IPointerExit
{
    public required Label title;
    public required Image icon;
    public required Entity recommendationIndicator;
    public required Entity selectedIndicator;
    public required Entity lockedIndicator;

    public event Action<DifficultySelection_Entry>? onPointerEnter;
    public event Action<DifficultySelection_Entry>? onPointerExit;

    public DifficultySelection? Master { get; private set; }

    public DifficultySelection.SettingEntry Setting { get; private set; }

    /// <summary>
    /// Cards are pooled, so each call overwrites whatever the last setting left behind. Refresh
    /// comes last because it reads Master and Setting.
    /// </summary>
    public void Setup(DifficultySelection master, DifficultySelection.SettingEntry setting)
    {
        Master = master;
        Setting = setting;
        title.Text = setting.Title;
        icon.Sprite = setting.icon;
        recommendationIndicator.SetActive(setting.recommended);
        lockedIndicator.SetActive(setting.locked);
        Refresh();
    }

    public void Refresh()
    {
        if (Master is not null)
            selectedIndicator.SetActive(Master.SelectedRuleIndex == Setting.ruleIndex);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Setting.locked)
            Master?.NotifySelected(this);
    }

    public void OnPointerEnter(PointerEvent e)
    {
        // The master goes first, so listeners already find this card in its HoveringEntry.
        Master?.NotifyEntryPointerEnter(this);
        onPointerEnter?.Invoke(this);
    }

    public void OnPointerExit(PointerEvent e)
    {
        Master?.NotifyEntryPointerExit(this);
        onPointerExit?.Invoke(this);
    }
}

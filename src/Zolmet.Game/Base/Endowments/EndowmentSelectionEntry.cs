namespace Zolmet.Game.Base.Endowments;

/// <summary>
/// One endowment in the list of a new game. A locked one cannot be chosen, so it tells what it would give and which
/// quest unlocks it: the quest on its lock, and everything in a tooltip while the pointer rests on it.
/// </summary>
public sealed class EndowmentSelectionEntry : Component, IPointerClick, IPointerEnter, IPointerExit, ITooltipsProvider
{
    public required Label displayNameText;
    public required Image icon;
    public required Entity selectedIndicator;
    public required Entity lockedIndcator;
    public required Label lockedHintText;
    public string lockedHintFormatKey = "NewGame_Endowment_Unlock";
    public string lockedHintFallbackKey = "NewGame_Endowment_Hint";

    public event Action<EndowmentSelectionEntry, PointerEvent>? onClicked;

    public EndowmentEntry? Target { get; private set; }

    public bool Selected { get; private set; }

    public EndowmentIndex Index => Target?.Index ?? EndowmentIndex.None;

    public bool Unlocked => EndowmentManager.GetEndowmentUnlocked(Index);

    public bool Locked => !Unlocked;

    public string DisplayName => Target?.DisplayName ?? "-";

    public string Description => Target?.Description ?? "-";

    public string DescriptionAndEffects => Target?.DescriptionAndEffects ?? "-";

    /// <summary>The quest in the catalogue whose completion unlocks the target, or none.</summary>
    public Quest? UnlockingQuest =>
        GameplayDataSettings.QuestCollection.FirstOrDefault(quest =>
            quest.Entity.GetAll<UnlockEndowmentWhenQuestComplete>().Any(unlock => unlock.endowmentToUnlock == Index)
        );

    /// <summary>What unlocks the target: the quest by name, or the screen's general word when no quest does.</summary>
    public string LockedHint =>
        UnlockingQuest is { } quest
            ? lockedHintFormatKey.ToPlainText().Format(new { questName = quest.DisplayName })
            : lockedHintFallbackKey.ToPlainText();

    public void Setup(EndowmentEntry? target)
    {
        Target = target;
        if (target is null)
            return;
        displayNameText.Text = DisplayName;
        icon.Sprite = target.icon;
        Refresh();
    }

    public void SetSelection(bool value)
    {
        Selected = value;
        Refresh();
    }

    public void Refresh()
    {
        if (Target is null)
            return;
        selectedIndicator.SetActive(Selected);
        lockedIndcator.SetActive(Locked);
        if (Locked)
            lockedHintText.Text = LockedHint;
    }

    public string GetTooltipsText() => Locked ? $"{DescriptionAndEffects}{LockedHint}" : "";

    public void OnPointerEnter(PointerEvent e)
    {
        if (Locked)
            Tooltips.NotifyEnterTooltipsProvider(this);
    }

    public void OnPointerExit(PointerEvent e) => Tooltips.NotifyExitTooltipsProvider(this);

    public void OnPointerClick(PointerEvent e)
    {
        if (Unlocked)
            onClicked?.Invoke(this, e);
    }
}

namespace Zolmet.Game.Quests.Dialogues;

/// <summary>Shows speech bubbles over the giver when its quest is accepted, with the interface hidden meanwhile.</summary>
public sealed class ShowDialogueOnQuestActivate : Component
{
    public Quest? quest;
    public List<DialogueEntry> dialogueEntries = [];

    private Entity? cachedQuestGiverTransform;

    public static Entity? GetQuestGiverTransform(Quest quest) =>
        FindEvery<QuestGiver>().Find(giver => giver.ID == quest.QuestGiverID)?.Entity;

    protected override void WhenCreated()
    {
        quest ??= Entity.Require<Quest>();
        quest.onActivated += activated => ShowDIalogue(activated).Forget();
    }

    private async Routine ShowDIalogue(Quest activated)
    {
        var takenFrom = View.ActiveView.OrNone();
        await GameplayUIManager.TemporaryHide();
        cachedQuestGiverTransform = GetQuestGiverTransform(activated);
        if (cachedQuestGiverTransform is null)
            Log.Error($"没找到QuestGiver {activated.QuestGiverID} 的transform");
        foreach (var entry in dialogueEntries)
            await ShowDialogueEntry(entry);
        // The giver's screen, from which the quest was taken, keeps the controls still under the bubbles; left open,
        // it would come back with the interface, as if the click that ended the last bubble had spoken to the giver.
        if (takenFrom is not null && View.ActiveView == takenFrom)
            takenFrom.Close();
        await GameplayUIManager.ReverseTemporaryHide();
    }

    private Routine ShowDialogueEntry(DialogueEntry entry) =>
        cachedQuestGiverTransform.OrNone() is { } giver
            ? DialogueBubblesManager.Show(entry.content.ToPlainTextOrSelf(), giver, -1, true, true, -1)
            : Routine.Completed;

    /// <summary>One bubble: a localization key, or else the text itself.</summary>
    public readonly record struct DialogueEntry(string content);
}

namespace Zolmet.Game.Quests.Dialogues;

/// <summary>Plays a dialogue when its quest is accepted, but not when that is loaded.</summary>
public sealed class PlayDialogueGraphOnQuestActive : Component
{
    public Quest? quest;
    public required DialogueRunner dialogueTreeController;

    public void PlayDialogue() => dialogueTreeController.Begin();

    public void SetupActors() => ZolmetDialogueActor.BindAll(dialogueTreeController);

    protected override void WhenCreated()
    {
        quest ??= Entity.Require<Quest>();
        quest.onActivated += OnQuestActivated;
    }

    private void OnQuestActivated(Quest activated)
    {
        View.ActiveView.OrNone()?.Close();
        SetupActors();
        PlayDialogue();
    }
}

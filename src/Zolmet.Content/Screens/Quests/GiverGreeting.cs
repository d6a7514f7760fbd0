/*
 * Listens for the start of interactions from its creation to its destruction and, when the target
 * is a QuestGiver, refills the title, words and portrait it was handed.
 */
namespace Zolmet.Content.Screens.Quests;

/// <summary>Puts the name, face and greeting of whoever is being talked to on the giver screen.</summary>
internal sealed class GiverGreeting : Component
{
    public required Label title;
    public required Image portrait;
    public required Label words;

    protected override void WhenCreated() => InteractableBase.OnInteractStartStaticEvent += OnInteractStart;

    protected override void WhenDestroyed() => InteractableBase.OnInteractStartStaticEvent -= OnInteractStart;

    private void OnInteractStart(InteractableBase target)
    {
        if (target is not QuestGiver giver)
            return;
        title.Text = GameplayDataSettings.Quests.GetDisplayName(giver.ID);
        words.Text = $"Greeting_{giver.ID}".ToPlainText();
        // Falls back to the person icon both when the lookup finds no dialogue actor and when the
        // actor has no portrait.
        portrait.Sprite = giver.Entity.GetInParents<ZolmetDialogueActor>()?.portraitSprite ?? Icons.Person;
    }
}

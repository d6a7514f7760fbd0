namespace Zolmet.Game.Quests.CutScenes;

/// <summary>Makes the player's character interact with something.</summary>
public sealed class AT_InteractWithMainCharacter : GraphAction
{
    public required InteractableBase interactable;

    protected override void WhenStarted()
    {
        interactable.InteractWithMainCharacter();
        End(success: true);
    }
}

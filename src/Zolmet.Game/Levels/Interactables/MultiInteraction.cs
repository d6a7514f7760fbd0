namespace Zolmet.Game.Levels.Interactables;

/// <summary>A zone that offers several interactions on a menu while the player stands in it.</summary>
public sealed class MultiInteraction : Component, ITriggerListener
{
    public List<InteractableBase?> interactables = [];

    public IReadOnlyList<InteractableBase?> Interactables => interactables;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity == CharacterMainControl.Main?.Entity)
            MultiInteractionMenu.Instance?.SetupAndShow(this).Forget();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity == CharacterMainControl.Main?.Entity)
            MultiInteractionMenu.Instance?.Hide().Forget();
    }
}

namespace Zolmet.Game.Presentation.Lights;

/// <summary>Raises a volume from the start of a close-up interaction until the player has control again.</summary>
public sealed class VolumesControl : Component
{
    public required Volume interactVolume;

    private CharacterMainControl? character;
    private bool currentInteracting;

    protected override void Update()
    {
        if (!character.IsAlive())
        {
            character = CharacterMainControl.Main;
            return;
        }

        var action = character.interactAction;
        if (action.Running && action.InteractingTarget is { zoomIn: true })
            currentInteracting = true;
        else if (!action.Running && InputManager.InputActived)
            currentInteracting = false;

        if (currentInteracting != (interactVolume.Weight > 0.99f))
            interactVolume.Weight = currentInteracting ? 1 : 0;
    }
}

namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    /// <summary>The interactable whose prompt is a text, given by its key.</summary>
    public InteractableBase Station(string nameKey) =>
        Find<InteractableBase>(station => station.InteractName == nameKey.ToPlainText());

    /// <summary>Walks to something that opens no screen, and uses it to the end.</summary>
    public void Use(InteractableBase station)
    {
        InteractWith(station);
        game.StepUntil(() => !station.Interacting);
    }

    public void TakeStarterKit() => Use(Find<ItemStarterkit>());

    public CustomFaceUI OpenMirror()
    {
        InteractWith(Find<Interact_CustomFace>());
        var editor = Find<CustomFaceUI>();
        game.WaitUntilPlayable();
        return editor;
    }

    /// <summary>Leaves the face editor, wearing the face that it shows or the one from before.</summary>
    public void LeaveMirror(bool save)
    {
        if (save)
            ClickText("UI_CustomFace_Save");
        else
            Click(Find<Button>(button => button.Entity.Name == "Close" && CanReach(button)));
        game.StepUntil(() => CustomFaceUI.ActiveView is null && game.IsPlayable);
        Settle();
    }
}

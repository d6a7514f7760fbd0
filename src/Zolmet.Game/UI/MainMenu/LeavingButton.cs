namespace Zolmet.Game.UI.MainMenu;

/// <summary>A button that ends play: at the base it saves, and anywhere else it asks first.</summary>
public abstract class LeavingButton : Component
{
    public required Button button;

    /// <summary>Without one, the button does not ask.</summary>
    public ConfirmDialogue? dialogue;

    private Routine? task;

    public void BeginQuitting()
    {
        if (task is { IsCompleted: false })
            return;
        Log.Info("Quitting");
        task = QuitTask();
    }

    protected abstract void Leave();

    protected override void WhenCreated()
    {
        button.Clicked += BeginQuitting;
        dialogue?.SkipHide();
    }

    private async Routine QuitTask()
    {
        if (LevelManager.Instance is { IsBaseLevel: true } level)
            level.SaveGameIfAtBase();
        else if (dialogue is not null && !await dialogue.Execute())
            return;

        await Wait.Until(static () => !SavesSystem.IsSaving);
        Leave();
    }
}

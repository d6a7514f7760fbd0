namespace Zolmet.Game.UI.Dialogs;

/// <summary>A question that is answered with confirm or cancel.</summary>
public sealed class ConfirmDialogue : Component
{
    public required FadeGroup fadeGroup;
    public required Button btnConfirm;
    public required Button btnCancel;

    private bool canceled;
    private bool confirmed;
    private bool executing;

    /// <summary>Asks, and yields whether it was confirmed; false at once while it is already asking.</summary>
    public async Routine<bool> Execute()
    {
        if (executing)
            return false;

        executing = true;
        Log.Info("Executing confirm dialogue");
        await fadeGroup.ShowAndReturnTask();
        canceled = confirmed = false;

        // A question whose menu was closed over it counts as declined, or it would still be there the next time.
        await Wait.Until(() => canceled || confirmed || !IsActiveAndEnabled);
        fadeGroup.OrNone()?.Hide();
        executing = false;
        return confirmed;
    }

    public void SkipHide() => fadeGroup.SkipHide();

    protected override void WhenCreated()
    {
        btnConfirm.Clicked += () => confirmed = true;
        btnCancel.Clicked += () => canceled = true;
    }
}

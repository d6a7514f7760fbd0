/*
 * Fades the menu in, waits for Finish, and fades it out again, all within Execute, which the
 * caller awaits.
 */
namespace Zolmet.Game.UI.MainMenu;

/// <summary>The menu of save slots, which ends only when one is chosen.</summary>
public sealed class SaveSlotSelectionMenu : Component
{
    private const float TransitionSeconds = 0.25f;
    private const float ChoiceSeconds = 0.05f;

    public required FadeGroup fadeGroup;

    private bool finished;

    internal void Finish() => finished = true;

    internal async Routine Execute()
    {
        // Cleared on each run, or the previous choice would end this one at once.
        finished = false;
        await Wait.UnscaledSeconds(TransitionSeconds);
        fadeGroup.OrNone()?.Show();
        // Destruction also ends the wait, which could otherwise never finish.
        await Wait.Until(() => finished || IsDestroyed);
        await Wait.UnscaledSeconds(ChoiceSeconds);
        fadeGroup.OrNone()?.Hide();
        await Wait.UnscaledSeconds(TransitionSeconds);
    }
}

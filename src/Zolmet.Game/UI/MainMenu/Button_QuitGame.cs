/*
 * Quits the application when the task in LeavingButton reaches Leave.
 */
namespace Zolmet.Game.UI.MainMenu;

/// <summary>Closes the application.</summary>
public sealed class Button_QuitGame : LeavingButton
{
    protected override void Leave() => App.Quit();
}

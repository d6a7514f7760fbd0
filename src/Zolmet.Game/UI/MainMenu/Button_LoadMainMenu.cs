namespace Zolmet.Game.UI.MainMenu;

/// <summary>Leaves the level for the main menu.</summary>
public sealed class Button_LoadMainMenu : LeavingButton
{
    protected override void Leave()
    {
        SceneLoader.LoadMainMenu();
        PauseMenu.Hide();
    }
}

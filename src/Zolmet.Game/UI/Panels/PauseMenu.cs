namespace Zolmet.Game.UI.Panels;

/// <summary>The pause menu. The game is paused exactly while it is shown, so it must not hide for its children.</summary>
public sealed class PauseMenu : UIPanel
{
    public static PauseMenu? Instance => GameManager.PauseMenu;

    public bool Shown => fadeGroup is { IsShown: true };

    public static void Show()
    {
        Instance?.Open(null, controlFadeGroup: true);
        TouchInput.CanInput_Setting = false;
    }

    public static void Hide()
    {
        Instance?.Close();
        TouchInput.CanInput_Setting = true;
    }

    public static void Toggle()
    {
        if (Instance is { Shown: true })
            Hide();
        else
            Show();
    }

    public void Continue()
    {
        TouchInput.CanInput_Setting = true;
        Instance?.Close();
    }
}

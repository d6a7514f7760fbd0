namespace Zolmet.Game.Control.Input;

/// <summary>Opens and closes the screens that have a key or button of their own.</summary>
internal static class ScreenShortcuts
{
    private static bool IsBusy => GameManager.Paused || DialogueUI.Active;

    /// <summary>Closes any open screen; otherwise opens the storage at the base and the bag elsewhere.</summary>
    public static void ToggleInventory()
    {
        if (IsBusy)
            return;
        if (View.ActiveView is { } open)
            open.TryQuit();
        else if (CurrentLevel.IsBaseLevel && PlayerStorage.Instance.OrNone()?.interactable is { } storage)
            storage.InteractWithMainCharacter();
        else
            InventoryView.Show();
    }

    public static void ToggleQuests()
    {
        if (IsBusy)
            return;
        if (View.ActiveView is null)
            QuestView.Show();
        else
            (View.ActiveView as QuestView)?.TryQuit();
    }

    public static void ToggleMap()
    {
        if (View.ActiveView is null)
            MiniMapView.Show();
        else
            (View.ActiveView as MiniMapView)?.Close();
    }
}

namespace Zolmet.Desktop.Tests;

/// <summary>The controls on the way into a raid, as the scripted player sees them in a window of its own.</summary>
internal sealed record Rehearsal(Landmark Continue, Landmark Destination, Landmark SetOut)
{
    public static Rehearsal OfSettingOut()
    {
        using var screen = new VirtualScreen();
        screen.MakeCurrent();
        using var game = KeptSave.Install();
        using var window = new GameWindow(
            new() { Window = new(VirtualScreen.Width, VirtualScreen.Height) },
            isSilent: true
        );
        var player = game.Player;

        player.OpenMainMenu();
        var start = Memorise(player.Find<ContinueButton>());
        player.ContinueGame();

        game.Input.Hold(Key.S, Key.A);
        game.StepUntil(
            () => game.Character.interactAction.InteractTarget == player.Station("Burrow_MapTable"),
            description: "the map table, down and to the left from where the player arrives"
        );
        game.Input.Release(Key.S, Key.A);
        player.Press(Key.F);

        var card = player.Find<MapSelectionEntry>(entry => entry.SceneID == SceneIds.OrchardRoad);
        var destination = Memorise(card);
        player.Click(card);
        return new(start, destination, Memorise(player.Find<MapSelectionView>().btnConfirm));

        Landmark Memorise(IHasEntity control)
        {
            game.StepSeconds(3);
            return new Landmark(control.Entity.Rect.ScreenBounds, window.Capture());
        }
    }
}

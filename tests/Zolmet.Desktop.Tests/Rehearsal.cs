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

        // The window's player taps F all the way, so on a slow machine anything else offered on the way opens first.
        var table = player.Station("Burrow_MapTable");
        game.Input.Hold(Key.S, Key.A);
        game.StepUntil(
            () =>
                game.Character.interactAction.InteractTarget switch
                {
                    null => false,
                    var offered when offered == table => true,
                    var offered => throw new InvalidOperationException(
                        $"{offered.Entity.Name} is offered on the way to the map table."
                    ),
                },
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

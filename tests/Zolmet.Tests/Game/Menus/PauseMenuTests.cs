/*
 * Checks the pause menu: time stops under it, each way out saves or discards what it should, and
 * an unanswered question does not linger. The tests open it with Escape and click buttons by their
 * text keys. Where saving matters, the game is continued afterwards and the carried items are
 * inspected.
 */
namespace Zolmet.Tests.Game.Menus;

public sealed class PauseMenuTests
{
    [Fact]
    public void Time_stands_still_while_the_menu_or_its_options_are_up()
    {
        using var game = HeadlessGame.OnTestGround();
        game.Player.Press(Key.Escape);
        var (clock, place) = (GameClock.SecondsOfDay, game.Character.Entity.Position);

        // W stays held throughout, so the character would walk off if time ran; position and clock
        // are compared together.
        game.Input.Hold(Key.W);
        game.Player.ClickText("UI_Options");
        game.StepSeconds(2);
        Assert.Equal((clock, place), (GameClock.SecondsOfDay, game.Character.Entity.Position));

        // One Escape closes the options and the menu together, and the clock moves on again.
        game.Player.Press(Key.Escape);
        Assert.Null(Component.FindFirst<OptionsUIEntry_Dropdown>());
        Assert.True(GameClock.SecondsOfDay > clock);
    }

    [Theory]
    [InlineData("UI_ToMainMenu")]
    [InlineData("UI_QuitGame")]
    [InlineData(null)]
    public void Every_way_of_leaving_the_base_saves_the_last_moment(string? button)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Player.Press(Key.Escape);
        // Given after the pause began, so only a save made on leaving can contain it.
        game.Give(ItemIds.TraumaKit);

        // A null button stands for the application being closed from outside, without any click in
        // the menu.
        if (button is null)
            App.Close();
        else
            game.Player.ClickText(button);
        Assert.Equal(button == "UI_QuitGame", App.IsQuitRequested);

        game.Restart();
        game.Player.ContinueGame();
        Assert.Contains(ItemIds.TraumaKit, game.CarriedTypeIds);
    }

    [Fact]
    public void Leaving_a_raid_asks_first_and_keeps_none_of_its_loot()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Add(TestGround.Plan());
        game.TravelTo(TestGround.Id);
        game.Give(ItemIds.TraumaKit);
        game.Player.Press(Key.Escape);

        game.Player.ClickText("UI_ToMainMenu");
        game.Player.ClickText("UI_Leave_Stay");
        // Declining the question must leave the raid running, with no load begun.
        Assert.False(SceneLoader.IsSceneLoading);

        game.Player.ClickText("UI_ToMainMenu");
        game.Player.ClickText("UI_Leave_Confirm");
        game.Player.ContinueGame();
        Assert.False(GameManager.Paused);
        Assert.DoesNotContain(ItemIds.TraumaKit, game.CarriedTypeIds);
    }

    [Fact]
    public void A_question_left_open_is_gone_at_the_next_pause()
    {
        using var game = HeadlessGame.OnTestGround();
        game.Player.Press(Key.Escape);
        game.Player.ClickText("UI_QuitGame");
        // This Escape leaves with the quit question unanswered, and the next one pauses anew.
        // Confirming then has to answer the main-menu question: a load starts and no quit is
        // requested.
        game.Player.Press(Key.Escape);

        game.Player.Press(Key.Escape);
        game.Player.ClickText("UI_ToMainMenu");
        game.Player.ClickText("UI_Leave_Confirm");

        Assert.True(SceneLoader.IsSceneLoading);
        Assert.False(App.IsQuitRequested);
    }
}

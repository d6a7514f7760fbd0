/*
 * Walks through the front end as a player would, from boot to the options, taking pictures on the
 * way. Each click relies on the screen that the one before it opened, so the steps can't be
 * reordered.
 */
namespace Zolmet.Tour.Stops;

/// <summary>From the title, through the menus and the questions of a new game, to the pause menu.</summary>
internal sealed class FrontEndStop : ITourStop
{
    public void Visit(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        game.Boot();
        game.StepSeconds(3);
        guide.Picture("title");
        player.OpenMainMenu();
        guide.Picture("main-menu");

        player.Click(player.Find<SavesButton>());
        player.Settle();
        guide.Picture("slots");
        player.Click(player.Find<SaveSlotSelectionButton>(slot => slot.index == 1));

        player.ClickText("新游戏");
        // Short enough to catch the loading screen before the questions of the new game are
        // answered.
        game.StepSeconds(0.9f);
        guide.Picture("loading");
        player.ClickText("Rule_Standard");
        guide.Picture("difficulty");
        player.ClickText("NewGame_Next");
        player.ClickText("Endowmment_Surviver");
        guide.Picture("endowment");
        player.ClickText("NewGame_Begin");
        player.SitThroughLoading();
        // Escape can bring up the pause menu only once loading and the opening are over.
        player.SkipOpening();

        player.Press(Key.Escape);
        guide.Picture("pause");
        player.ClickText("UI_Options");
        player.Click(player.Find<OptionsUIEntry_Dropdown>(entry => entry.optionKey == "ScreenMode").dropdown);
        guide.Picture("options");
    }
}

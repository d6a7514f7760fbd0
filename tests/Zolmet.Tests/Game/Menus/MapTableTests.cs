/*
 * Checks the table on which a destination is chosen: locked cards, the confirm step, and being
 * interrupted by another screen. Each test opens the table on a home level and clicks a card,
 * found afresh by its scene id through Card. A choice then waits for confirm or cancel, and
 * NotifyEntryClicked is called directly where a click must arrive without the pointer.
 */
namespace Zolmet.Tests.Game.Menus;

public sealed class MapTableTests
{
    private static MapSelectionView Table => MapSelectionView.Instance!;

    [Fact]
    public void A_locked_destination_ignores_clicks_until_its_condition_holds()
    {
        using var game = HeadlessGame.OnTestGround(kind: LevelKind.Home);
        Table.Open();
        var works = Card(game, SceneIds.Works);
        game.Player.Click(works);
        Assert.True(works.lockedIndicator.IsActive);
        Assert.False(Table.confirmIndicatorFadeGroup.IsShown);

        // With nothing chosen, Escape closes the table. The condition is swapped while it is
        // closed, and the next opening must judge the card anew; a new character is at level 0, so
        // it holds.
        game.Player.Press(Key.Escape);
        works.conditions =
        [
            new Condition_CharacterLevel { relation = Condition_CharacterLevel.Relation.Equals, level = 0 },
        ];
        Table.Open();
        game.Player.Click(works);
        Assert.False(works.lockedIndicator.IsActive);
        Assert.True(Table.confirmIndicatorFadeGroup.IsShown);
    }

    [Fact]
    public void A_choice_holds_the_screen_until_it_is_answered_and_loads_the_place_that_it_names()
    {
        using var game = HeadlessGame.OnTestGround(kind: LevelKind.Home);
        Table.Open();
        game.Player.Click(Card(game, SceneIds.OrchardRoad));
        // While a choice is pending, Escape must not close the table.
        game.Player.Press(Key.Escape);
        Assert.Same(Table, View.ActiveView);

        game.Player.Click(Table.btnCancel);
        game.Player.Click(Card(game, SceneIds.OrchardRoad));
        // Sent past the pointer while the first choice is pending. The name shown must stay that
        // of the first card, and so must the place loaded later.
        Table.NotifyEntryClicked(Card(game, SceneIds.RailYard));
        Assert.Equal(Card(game, SceneIds.OrchardRoad).displayNameText.Text, Table.destinationDisplayNameText.Text);

        game.Player.Click(Table.btnConfirm);
        game.Player.SitThroughLoading();
        Assert.Equal(SceneIds.OrchardRoad, MultiSceneCore.MainSceneID);
    }

    [Fact]
    public void A_screen_that_pushes_the_table_aside_as_a_choice_fades_in_does_not_lock_it()
    {
        using var game = HeadlessGame.OnTestGround(kind: LevelKind.Home);
        Table.Open();
        // No frame is stepped after this call, so the other screen arrives before the choice has
        // finished appearing.
        Table.NotifyEntryClicked(Card(game, SceneIds.OrchardRoad));
        SleepView.Show();
        game.Player.Settle();

        Table.Open();
        // A choice still held from before would swallow this Escape, so an empty active view shows
        // that the interrupted one was let go.
        game.Player.Press(Key.Escape);
        Assert.Null(View.ActiveView);
    }

    private static MapSelectionEntry Card(HeadlessGame game, string sceneId) =>
        game.Player.Find<MapSelectionEntry>(entry => entry.SceneID == sceneId);
}

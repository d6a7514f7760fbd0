/*
 * Checks that widgets show the right facts about an item: its name, its icon, or the number held
 * against the number needed. The items come from the running game, and the widgets are put
 * together by hand, on the canvas that the constructor makes or on an entity of their own.
 */
namespace Zolmet.Tests.Game.UI;

public sealed class ItemShowingTests : GameTests
{
    private readonly Entity canvas;

    public ItemShowingTests()
        : base(HeadlessGame.OnTestGround()) => canvas = Entity.Create("Canvas").AsCanvas();

    [Fact]
    public void The_details_panel_shows_an_item_until_the_view_that_opened_it_closes()
    {
        // The root is switched on after the panel has its display, close button and fade.
        var root = canvas.Panel().Inactive();
        var panel = root.Add(
            new ItemDetailsPanel
            {
                display = root.ItemSheet(),
                closeButton = root.IconButton(Icons.Close),
                fadeGroup = root.FadingInPlace(),
            }
        );
        root.SetActive(true);
        var knife = game.Give(ItemIds.Knife);
        LootView.Instance!.Show();

        ItemDetailsPanel.Show(knife, LootView.Instance);
        Assert.True(panel.open);
        Assert.Equal(knife.DisplayName, panel.display.displayName.Text);

        LootView.Instance.Close();
        Assert.False(panel.open);
    }

    [Fact]
    public void An_agent_without_a_model_shows_its_items_icon()
    {
        var knife = game.Give(ItemIds.Knife);
        var body = Entity.Create("Agent");
        var agent = body.Add(new ZolmetItemAgent());
        agent.Initialize(knife, ItemAgent.AgentTypes.handheld);
        var stand = body.Add(new HandheldSprite { agent = agent, spriteRenderer = body.Add(new WorldSprite()) });
        game.Step();

        // Without this check, two nulls would count as the same icon.
        Assert.NotNull(knife.Icon);
        Assert.Same(knife.Icon, stand.spriteRenderer.Sprite);
    }

    [Fact]
    public void A_requirement_row_can_set_what_is_needed_against_what_is_held()
    {
        // The format takes the name as 0, the number needed as 1 and the number held as 2, so two
        // planks out of five read "2/5".
        var row = canvas.Add(
            new RequireItemEntry
            {
                icon = canvas.Picture(),
                text = canvas.Text(),
                textFormat = "{0} {2}/{1}",
            }
        );
        var planks = game.Give(ItemIds.Planks, 2);

        row.Setup(new(ItemIds.Planks, 5));

        Assert.Equal($"{planks.DisplayName} 2/5", row.text.Text);
    }
}

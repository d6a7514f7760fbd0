/*
 * Plays fades, views, speech bubbles, menus and punches in a headless game on a test ground and
 * checks the state in which they settle. Each test builds its widgets as entities, steps the game
 * by frames or seconds, and then reads alpha, pose, selection or focus of input. Fade callbacks
 * and the two nested classes write to one shared list of events, which shows what happened and in
 * what order.
 */
namespace Zolmet.Tests.Game.UI;

public sealed class FadeAndViewTests() : GameTests(HeadlessGame.OnTestGround())
{
    private readonly List<string> events = [];

    [Fact]
    public void A_show_that_a_hide_overtakes_completes_nothing_and_catches_no_clicks()
    {
        var panel = Entity.Create("Panel");
        var canvasGroup = panel.Add(new CanvasGroup());
        var group = panel.Add(
            new FadeGroup { fadeElements = [panel.Add(new CanvasGroupFade { manageBlockRaycast = true })] }
        );
        group.OnShowComplete += _ => events.Add("shown");
        group.OnHideComplete += _ => events.Add("hidden");
        game.Step();

        var show = group.ShowAndReturnTask();
        group.Hide();
        game.StepSeconds(1);

        // The overtaken task still ends, so whoever awaits it is not left waiting, but its shown
        // event is not raised.
        Assert.True(show.IsCompleted);
        Assert.Equal(["hidden"], events);
        Assert.Equal((0, false), (canvasGroup.Alpha, canvasGroup.BlocksPointer));
    }

    [Fact]
    public void The_screen_stays_black_until_its_last_holder_lets_go()
    {
        float Black() => BlackScreen.Instance!.fadeImage.Material!.Values.GetFloat(Image.FadeAmount);
        // Two holders take the black screen. The first hide leaves one of them, so the fade amount
        // is still 1 a second later, and the second hide brings it to 0.
        BlackScreen.ShowAndReturnTask();
        game.Await(BlackScreen.ShowAndReturnTask());

        game.Await(BlackScreen.HideAndReturnTask());
        game.StepSeconds(1);
        Assert.Equal(1, Black());

        game.Await(BlackScreen.HideAndReturnTask());
        Assert.Equal(0, Black());
    }

    [Fact]
    public void One_view_replaces_another_with_its_panels_and_escape_closes_before_it_pauses()
    {
        var (first, second) = (
            Entity.Create("first").Add(new Screen(events)),
            Entity.Create("second").Add(new Screen(events))
        );
        var panel = Entity.Create("panel").Add(new Panel(events));
        // Drops anything logged while the elements were made, so that the list holds just what the
        // opening of the second view causes.
        events.Clear();

        first.Open();
        // The first view owns the panel, so closing that view closes the panel too, and the panel
        // goes first.
        panel.Open(first);
        second.Open();
        game.Step(5);
        Assert.Equal(["panel closed", "first closed"], events);
        Assert.False(InputManager.InputActived);

        game.Player.Press(Key.Escape);
        Assert.Equal((null, false, true), (View.ActiveView, GameManager.Paused, InputManager.InputActived));
    }

    [Fact]
    public void Speech_from_the_world_is_out_of_sight_while_a_screen_is_in_sight()
    {
        // Not awaited, because the bubble has to stay up while the test goes on.
        DialogueBubblesManager.Show("Hm.", game.Character.Entity, needInteraction: true).Forget();
        game.StepSeconds(1);
        var bubble = Component.FindEvery<DialogueBubble>().Single(each => each.Entity.IsActive);
        Assert.True(Opacity(bubble.Entity) > 0);

        var screen = Entity.Create("screen").Add(new Screen(events));
        screen.Open();
        game.Step();
        Assert.Equal(0, Opacity(bubble.Entity));

        // A dialogue puts the screens away and speaks in bubbles.
        game.Await(GameplayUIManager.TemporaryHide());
        game.Step();
        Assert.True(Opacity(bubble.Entity) > 0);
        game.Await(GameplayUIManager.ReverseTemporaryHide());
        game.Step();
        Assert.Equal(0, Opacity(bubble.Entity));

        screen.Close();
        game.Step();
        Assert.True(Opacity(bubble.Entity) > 0);

        // Multiplies the alphas of the canvas groups on the way up to the root, since a group at 0
        // hides a bubble whose own alpha is 1. Without a further group the factor is 1.
        static float Opacity(Entity? entity) =>
            entity?.GetInParents<CanvasGroup>() is { } group ? group.Alpha * Opacity(group.Entity.Parent) : 1;
    }

    [Fact]
    public void A_menu_starts_on_its_last_item_and_moves_to_the_nearest_within_45_degrees()
    {
        var menu = Entity.Create("Menu").Add(new Menu());
        foreach (
            var (name, x, y) in new[]
            {
                ("far right", 100, 0),
                ("near right", 43, 25),
                ("above", 0, 10),
                ("origin", 0, 0),
            }
        )
            menu.Entity.Child(name, new Vector3(x, y, 0)).Add(new MenuItem());
        menu.Focused = true;
        Assert.Equal("origin", menu.GetSelected()!.Entity.Name);

        // Nothing lies to the left of the origin, so the selection stays. To the right, (43, 25)
        // is about 30 degrees off and 50 away, which beats the item 100 away; the one above is
        // nearer still, but 90 degrees off.
        menu.Navigate(-Vector2.UnitX);
        menu.Navigate(Vector2.UnitX);

        Assert.Equal("near right", menu.GetSelected()!.Entity.Name);
    }

    [Fact]
    public void Overlapping_punches_end_in_the_rest_pose()
    {
        var rect = Entity.Create("Tab").Rect;
        rect.AnchoredPosition = new Vector2(5, 7);
        var punch = rect.Entity.Add(
            new PunchReceiver
            {
                duration = 0.3f,
                punchAnchorPosition = new Vector2(20),
                punchScaleUniform = 1,
                randomRotationZ = 30,
            }
        );

        // Each punch starts two frames after the last, well within its 0.3 seconds, so it begins
        // from a displaced pose and must not take that for the rest pose.
        for (var i = 0; i < 3; i++)
        {
            punch.Punch();
            game.Step(2);
        }
        // Shows that the punches do move the tab, as the last check would also pass if nothing had
        // happened.
        Assert.NotEqual(new Vector2(5, 7), rect.AnchoredPosition);
        game.StepSeconds(0.5f);

        Assert.Equal((new Vector2(5, 7), Vector2.One), (rect.AnchoredPosition, rect.Entity.LocalScale.XY));
    }

    private sealed class Screen(List<string> events) : View
    {
        protected override void OnClose()
        {
            base.OnClose();
            events.Add($"{Entity.Name} closed");
        }
    }

    private sealed class Panel(List<string> events) : ManagedUIElement
    {
        protected override void OnClose() => events.Add($"{Entity.Name} closed");
    }
}

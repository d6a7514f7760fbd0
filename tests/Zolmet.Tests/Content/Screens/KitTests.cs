/*
 * Tries a window, a dropdown and a scroll list from the widget kit through a simulated pointer.
 * Each test builds its widgets on the fixture's canvas, steps the engine so that layout gives them
 * screen bounds, then clicks or drags and checks bounds and state. ClickOn aims at the target's
 * current bounds, so a step must come between building and clicking.
 */
using Zolmet.Tests.Engine.UI;

namespace Zolmet.Tests.Content.Screens;

public sealed class KitTests : UiFixture
{
    [Fact]
    public void A_window_grows_round_its_content_and_a_long_title_leaves_the_close_button_inside()
    {
        var window = Canvas.Window(null, 400, Icons.Bag);
        window.Title.Literal("A title that is far too long for a window of this width");
        var text = window.Body.Paragraph().Literal(string.Concat(Enumerable.Repeat("many words ", 20)));
        var closed = false;
        window.CloseButton.OnClick(() => closed = true);
        engine.Step();

        var inside = ((Edges)Theme.Padding).Inside(window.Entity.Rect.ScreenBounds);
        // The text must fill the padded inside exactly, its preferred height included, which holds
        // only if the window took its height from the text.
        AssertBounds(inside with { Height = text.PreferredHeight }, text.Entity);
        Assert.Equal(inside.Max.X, window.CloseButton.Rect.ScreenBounds.Max.X, 0.01);
        ClickOn(window.CloseButton);
        Assert.True(closed);
    }

    [Fact]
    public void A_dropdown_opens_past_a_clip_and_on_the_screen_and_closes_on_a_choice_or_a_click_outside()
    {
        var dropdown = Box(Canvas, 0, 0, 320, 48).Clipped().Dropdown();
        dropdown.SetOptions(["one", "two", "three"]);
        List<int> choices = [];
        dropdown.ValueChanged += choices.Add;
        engine.Step();

        ClickOn(dropdown);
        ClickOn(dropdown.Entity.GetAllInChildren<DropdownRow>()[2]);
        Assert.Equal(("three", false), (dropdown.Caption.Text, dropdown.IsOpen));

        ClickOn(dropdown);
        // The point is well outside the 320 by 48 box. Closing this way must report no choice, so
        // the list still holds only the earlier 2.
        Click(new Vector2(900, 500));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], choices);
    }

    [Fact]
    public void A_scroll_bar_shows_only_when_needed_and_drags_the_list_to_its_end()
    {
        var list = Box(Canvas, 0, 0, 300, 200).ScrollList().Stretch();
        var bar = list.Entity.GetInChildren<ScrollBar>(includeInactive: true)!;
        engine.Step();
        Assert.False(bar.Entity.IsActive);

        var rows = Enumerable.Range(0, 10).Select(_ => list.Content.RowButton()).ToArray();
        engine.Step();
        // The bar lies at the right edge of the 300 wide list. The drag ends at -50, past the
        // bottom, so the list must stop at its end with the last row resting on y 0.
        Hold(295, 190);
        Hold(295, -50);

        AssertBounds(new Rect(0, 0, 300 - Controls.ScrollGutter, Theme.ControlHeight), rows[^1].Entity);
    }

    private void ClickOn(UiComponent target)
    {
        Click(target.Rect.ScreenBounds.Center);
        engine.Step();
    }
}

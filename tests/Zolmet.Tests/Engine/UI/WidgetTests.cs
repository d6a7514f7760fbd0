/*
 * Drives a button, a slider, a scroll view, a touch stick and a touch pad with simulated pointers
 * on a canvas. Most widgets sit on a square made by Area, which supplies the PointerArea beside
 * them. Input comes through Click and Hold, or through PointerSystem.Feed where a wheel or a
 * chosen finger matters, and the tests then read the widget's state or what its events reported.
 */
namespace Zolmet.Tests.Engine.UI;

public sealed class WidgetTests : UiFixture
{
    [Fact]
    public void A_button_is_locked_by_a_group_above_it()
    {
        var group = Canvas.Add(new CanvasGroup());
        var button = Area(0, 100).Add(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;

        Click(new Vector2(10, 10));
        group.IsInteractable = false;
        Click(new Vector2(10, 10));

        Assert.Equal((1, WidgetState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void A_slider_rounds_and_clamps_and_reports_only_real_changes()
    {
        var slider = Area(100, 100)
            .Add(
                new Slider
                {
                    Min = 1,
                    Max = 11,
                    WholeNumbers = true,
                }
            );
        List<float> reported = [];
        slider.ValueChanged += reported.Add;

        // The silent value never reaches the list. The square spans x 100 to 200, so 151 gives 1 +
        // 0.51 * 10 = 6.1, reported as 6; 153 gives 6.3, again 6 and so no report; 900 clamps to
        // 11.
        slider.SetValueSilently(3.2f);
        Hold(151, 10);
        Hold(153, 10);
        Hold(900, 10);

        Assert.Equal([6f, 11f], reported);
    }

    [Fact]
    public void A_scroll_view_follows_wheel_and_drag_and_stays_within_its_content()
    {
        var viewport = Area(0, 100);
        var content = Box(viewport, 0, 0, 100, 400).Rect;
        content.Pin(Align.Top);
        var view = viewport.Add(new ScrollView { Viewport = viewport.Rect, Content = content });

        PointerSystem.Feed(Finger, new(10, 10), PointerButtons.None, new Vector2(0, -2));
        Hold(10, 10);
        Hold(10, 40);
        Assert.Equal(new Vector2(0, 222), view.Offset);

        // The content now exceeds the viewport by 150 - 100 = 50, so the old offset of 222 must be
        // pulled back to 50, the very end.
        content.Height = 150;
        engine.Step();
        Assert.Equal((50, 1), (view.Offset.Y, view.Fraction.Y));
    }

    [Fact]
    public void A_stick_and_a_pad_each_follow_their_own_finger()
    {
        var stick = Area(0, 100).Add(new TouchStick { Radius = 50 });
        var pad = Area(200, 100).Add(new TouchPad());
        var slid = Vector2.Zero;
        pad.Moved += delta => slid += delta;

        PointerSystem.Feed(0, new(50, 50), PointerButtons.Left);
        PointerSystem.Feed(1, new(250, 50), PointerButtons.Left);
        // Finger 0 ends 350 units from where it began, far beyond the radius of 50, so the axes
        // stop at length 1.
        PointerSystem.Feed(0, new(50, 400), PointerButtons.Left);
        PointerSystem.Feed(1, new(253, 48), PointerButtons.Left);
        Click(new Vector2(10, 10));
        Assert.Equal((Vector2.UnitY, new Vector2(3, -2)), (stick.Axes, slid));

        PointerSystem.Remove(0);
        Assert.Equal((Vector2.Zero, true), (stick.Axes, pad.IsHeld));
    }

    private Entity Area(float x, float side) => Box(Canvas, x, 0, side, side).Add(new PointerArea()).Entity;
}

/*
 * Runs the animated widgets on the canvas of the shared fixture and measures them at chosen
 * moments: loopers, a held button, fades, a colour flash and a scrolling list. Most of the tests
 * cut one animation short with another or let time pass between two requests, then check that the
 * pose, colour or flags are those that the latest request should leave.
 */
using Zolmet.Tests.Engine.UI;

namespace Zolmet.Tests.Game.UI;

public sealed class WidgetTests : UiFixture
{
    [Fact]
    public void Loopers_on_one_clock_keep_in_step_through_a_pause_however_late_they_join()
    {
        var (early, late) = (Box(Canvas, 0, 0, 10, 10), Box(Canvas, 0, 0, 10, 10));
        var clock = Canvas.Add(new LooperClock { duration = 2 });
        early.Add(new AnchoredPositionLooper { clock = clock, anchoredPositionB = new(100, 0) });
        // The clock has to run on while game time stands still, as it does in a pause.
        Time.Scale = 0;
        engine.StepSeconds(2.5f);
        late.Add(new LocalPositionLooper { clock = clock, localPositionB = new(100, 0, 5) });

        // After 2.5 seconds a clock of 2 seconds is 0.5 into its second round, a quarter of the
        // way, so X is 25 out of 100. The tolerance allows for a frame more or less.
        Assert.Equal(25, early.Rect.AnchoredPosition.X, 1.5);
        // The late looper has had no step of its own, so it must take its place from the clock as
        // soon as it is added.
        Assert.Equal(early.Rect.AnchoredPosition.X, late.LocalPosition.X, 0.01);
        Assert.Equal(0, late.LocalPosition.Z);
    }

    [Fact]
    public void A_button_shrinks_while_it_is_held_and_reports_press_release_and_click_in_turn()
    {
        var face = Box(Canvas, 0, 0, 100, 100).TakesPointer();
        // A scale other than 1 shows that the button shrinks in proportion to its own size: 1.8 is
        // nine tenths of 2.
        face.LocalScale = new Vector3(2);
        var toggle = face.Add(new ScaleToggle());
        // The empty entry must be passed over without harm to the toggle after it.
        var button = face.Add(new GenericButton { toggleAnimations = [null, toggle] });
        List<string> heard = [];
        // Logging the status shows that the toggle has already switched when the callbacks run.
        button.onPointerDown += () => heard.Add($"down {toggle.Status}");
        button.onPointerUp += () => heard.Add($"up {toggle.Status}");
        button.onPointerClick += () => heard.Add("click");
        engine.Step();

        engine.Input.MoveTo(face.Rect.ScreenBounds.Center);
        engine.Input.Hold(MouseKey.Left);
        engine.StepSeconds(0.2f);
        Assert.Equal(1.8, face.LocalScale.X, 0.001);

        engine.Input.Release(MouseKey.Left);
        engine.StepSeconds(0.2f);
        Assert.Equal(2, face.LocalScale.X, 0.001);
        Assert.Equal(["down True", "up False", "click"], heard);
    }

    [Fact]
    public void A_slide_that_is_turned_back_half_way_ends_in_the_pose_of_the_last_request()
    {
        var panel = Box(Canvas, 40, 40, 100, 100);
        var rest = panel.Rect.AnchoredPosition;
        // Both values are added to the rest pose: the hidden scale is 1 - 0.5 = 0.5, and the panel
        // sits 30 to the left.
        var fade = panel.Add(new RectTransformFade { offset = new(-30, 0), uniformScale = -0.5f });

        fade.SkipHide();
        Assert.Equal((rest + fade.offset, 0.5f), (panel.Rect.AnchoredPosition, panel.LocalScale.X));

        engine.Await(fade.Show());
        // Left running on purpose, so that the next show starts from a pose between hidden and
        // shown.
        fade.Hide().Forget();
        engine.StepSeconds(0.2f);
        engine.Await(fade.Show());
        Assert.Equal((rest, 1f), (panel.Rect.AnchoredPosition, panel.LocalScale.X));
    }

    [Fact]
    public void A_skip_drops_the_request_in_flight_for_good_and_leaves_the_fading_flag_to_the_next()
    {
        var panel = Box(Canvas, 0, 0, 100, 100);
        var group = panel.Add(new CanvasGroup());
        var fade = panel.Add(new CanvasGroupFade { delay = 0.1f, manageObjectActive = true });
        fade.SkipShow();

        // The delay of 0.1 seconds keeps this hide asleep while the skip overtakes it.
        fade.Hide().Forget();
        fade.SkipShow();
        // The skip sets the token to 0 and the alpha to 1 at once, but the fading flag that the
        // hide raised stays up until the next show ends.
        Assert.Equal((0, true, 1f), (fade.ActiveTaskToken, fade.IsFading, group.Alpha));

        // The hide that the skip dropped wakes after the next show has begun, and must leave it be.
        engine.Await(fade.Show());
        engine.StepSeconds(1);
        // A hide that went through would have switched the panel off, since the fade manages that
        // too.
        Assert.Equal((false, true, 1f), (fade.IsFading, panel.IsActive, group.Alpha));
    }

    [Fact]
    public void A_second_flash_takes_over_and_gives_back_the_colour_from_before_the_first()
    {
        var image = Canvas.Swatch(Theme.Good);
        var punch = image.Entity.Add(new ColorPunch { duration = 0.5f, tint = Theme.Bad });
        punch.Punch();
        engine.StepSeconds(0.3f);
        punch.Punch();
        engine.StepSeconds(0.3f);
        // At 0.6 seconds the first flash would be over, but the second runs from 0.3 to 0.8 and
        // holds the tint. By 0.9 the first colour is back, not the tint that the second flash
        // found.
        Assert.Equal(Theme.Bad, image.Color);

        engine.StepSeconds(0.3f);
        Assert.Equal(Theme.Good, image.Color);
    }

    [Fact]
    public void A_list_grows_with_its_content_up_to_a_limit_and_then_marks_the_edges_that_hide_some()
    {
        var window = Canvas.Column().Width(200).Pin(Align.Center).Area();
        var content = window.Area().Dock(Align.Top, 60).Rect;
        var list = window.Add(new ScrollView { Viewport = window.Rect, Content = content });
        var (above, below) = (Canvas.Swatch(Color.White), Canvas.Swatch(Color.White));
        window.Add(new ScrollViewMaxHeight());
        window.Add(
            new ScrollViewBorderFrame
            {
                scrollRect = list,
                upGraphic = above,
                downGraphic = below,
            }
        );
        engine.Step(5);
        Assert.Equal((60f, 0f, 0f), (window.Rect.Height, above.Alpha, below.Alpha));

        content.SizeDelta = content.SizeDelta with { Y = 300 };
        engine.Step(2);
        list.Offset = new Vector2(0, 5);
        engine.Step();
        // The content of 300 is cut to a window of 100. The 5 hidden above give half strength, and
        // the 195 hidden below give full strength.
        Assert.Equal((100f, 0.5f, 1f), (window.Rect.Height, above.Alpha, below.Alpha));
    }
}

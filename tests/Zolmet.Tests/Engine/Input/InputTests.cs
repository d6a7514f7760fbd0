/*
 * Feeds made-up device events to the engine and checks what actions, device states and interface
 * buttons make of them. Events posted through Devices wait for the next steps, whereas the calls
 * on engine.Input show their effect without a further step. Listen attaches a listener that writes
 * phase and value into the shared heard list, and most tests compare that list as a whole.
 */
namespace Zolmet.Tests.Engine.Input;

public sealed class InputTests : EngineTests<HeadlessEngine>
{
    private readonly List<string> heard = [];

    [Fact]
    public void Taps_shorter_than_a_frame_are_each_held_for_one()
    {
        Listen(Key.F);
        // Down, up, down, up are queued before any frame runs. The four frames stepped below take
        // one change each, so neither tap is lost or merged with the other.
        foreach (var isDown in new[] { true, false, true, false })
            Devices.PostKey(Key.F, isDown);

        engine.Step();
        Assert.True(Keyboard.IsHeld(Key.F) && Keyboard.WasPressed(Key.F));
        engine.Step(3);

        Assert.Equal(
            ["Started 1,0", "Performed 1,0", "Canceled 0,0", "Started 1,0", "Performed 1,0", "Canceled 0,0"],
            heard
        );
    }

    [Fact]
    public void A_quick_click_keeps_its_place_and_its_modifier()
    {
        Devices.PostKey(Key.LeftAlt, isDown: true);
        Devices.PostMouseMove(new(10, 20), Vector2.One);
        Devices.PostMouseKey(MouseKey.Left, isDown: true);
        Devices.PostMouseKey(MouseKey.Left, isDown: false);
        Devices.PostKey(Key.LeftAlt, isDown: false);
        Devices.PostMouseMove(new(500, 20), Vector2.One);

        // After two frames the button is up again, while the release of Alt and the move to 500
        // still wait; the third frame takes both. The click is thus seen at (10, 20) with Alt
        // held.
        engine.Step(2);
        Assert.Equal((false, true, new Vector2(10, 20)), (Mouse.IsHeld(MouseKey.Left), Keyboard.Alt, Mouse.Position));
        engine.Step();
        Assert.Equal((false, new Vector2(500, 20)), (Keyboard.Alt, Mouse.Position));
    }

    [Fact]
    public void A_direction_is_performed_at_each_change_and_follows_the_strongest_binding()
    {
        Listen(Binding.Wasd, Binding.LeftStick);

        // A lean this small is treated as rest and is not heard. The next, -0.6, is heard as -0.5,
        // so the stick's range is rescaled.
        engine.Input.Lean(PadStick.Left, new(0.1f, 0.1f));
        engine.Input.Lean(PadStick.Left, new(-0.6f, 0));
        // W has length 1 and beats the stick's 0.5. The five steps that follow change nothing and
        // add no entry.
        engine.Input.Hold(Key.W);
        engine.Step(5);
        engine.Input.Hold(Key.D);
        // The stick returns to rest while the keys are stronger, so nothing is heard. Both keys
        // then go together, which gives one Canceled with no single-key direction before it.
        engine.Input.Lean(PadStick.Left, Vector2.Zero);
        engine.Input.Release(Key.W, Key.D);

        Assert.Equal(
            ["Started -0.5,0", "Performed -0.5,0", "Performed 0,1", "Performed 0.71,0.71", "Canceled 0,0"],
            heard
        );
    }

    [Fact]
    public void Equal_turns_of_the_wheel_in_successive_frames_both_count()
    {
        Listen(Binding.Wheel);
        // One notch reads as 120. The second notch has the same value as the first, yet must be
        // performed again; the step without a notch cancels.
        engine.Input.Scroll(1);
        engine.Input.Scroll(1);
        engine.Step();

        Assert.Equal(["Started 0,120", "Performed 0,120", "Performed 0,120", "Canceled 0,0"], heard);
    }

    [Theory]
    [InlineData(0.1f, "tap")]
    [InlineData(0.6f, "hold")]
    public void One_button_is_either_tapped_or_held(float seconds, string expected)
    {
        // Both actions share one button. A release after 0.1 s starts only the tap, and 0.6 s
        // start only the hold, so the limit between them lies within that span.
        var map = new InputActionMap(
            new("tap", Binding.Tap(PadButton.West)),
            new("hold", Binding.Hold(PadButton.West))
        );
        foreach (var action in new[] { map["tap"], map["hold"] })
            action.Triggered += context => heard.AddRange(context.Started ? [action.Name] : []);
        map.Enable();

        engine.Input.Hold(PadButton.West);
        engine.StepSeconds(seconds);
        engine.Input.Release(PadButton.West);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void Losing_the_focus_releases_everything()
    {
        // One action has four bindings, and each is in use below. It counts as released only when
        // the last of them has let go.
        var action = Listen(Key.W, MouseKey.Left, PadButton.South, Binding.RightStick);
        engine.Input.Hold(Key.W);
        engine.Input.Hold(MouseKey.Left);
        engine.Input.Hold(PadButton.South);
        engine.Input.Lean(PadStick.Right, Vector2.UnitX);
        engine.Input.Touch(new(5, 5));

        engine.Input.SetFocus(false);

        Assert.True(action.WasReleased);
        // The finger is still listed after the loss of focus, marked as ended, so that its end can
        // be seen.
        Assert.True(Touchscreen.Touches is [{ Ended: true }]);
        Assert.False(App.HasFocus);
    }

    [Fact]
    public void A_listener_that_throws_or_disables_its_action_disturbs_no_other()
    {
        var faulty = new InputAction("Faulty", Key.F);
        // The throwing listener comes first, so the one that disables the action is reached only
        // if the exception is contained. The unrelated action on the same key must still hear both
        // phases.
        faulty.Triggered += _ => throw new InvalidOperationException("broken listener");
        faulty.Triggered += _ => faulty.Disable();
        faulty.Enable();
        Listen(Key.F);

        engine.Input.Hold(Key.F);

        engine.Logged.ExpectError("broken listener");
        Assert.False(faulty.IsHeld);
        Assert.Equal(["Started 1,0", "Performed 1,0"], heard);
    }

    [Fact]
    public void A_finger_and_the_pad_click_the_interface_but_a_lost_focus_does_not()
    {
        var corner = Entity.Create("Canvas").Add(new Canvas()).Entity.Child("Corner");
        corner.Rect.Pin(Align.TopRight);
        corner.Rect.SizeDelta = new(100);
        corner.Add(new PointerArea());
        corner.Add(new Button()).Clicked += () => heard.Add($"{Pointing.Device}");
        // The button is 100 wide and high and pinned to the top right corner, so its centre lies
        // 50 in from the display's far corner.
        var target = Display.Size - new Vector2(50);
        engine.Step();

        engine.Input.Lean(PadStick.Left, Vector2.One);
        // Two seconds of full lean up and to the right bring the pad's pointer onto the button
        // before South is pressed.
        engine.StepSeconds(2);
        engine.Input.Press(PadButton.South);
        engine.Input.Lean(PadStick.Left, Vector2.Zero);
        engine.Input.Tap(target);
        engine.Input.Click(target);
        // The button is down when the focus goes. That ends the press without a click, so "Mouse"
        // is heard once, from the Click before.
        engine.Input.Hold(MouseKey.Left);
        engine.Input.SetFocus(false);

        Assert.Equal(["Pad", "Finger", "Mouse"], heard);
    }

    private InputAction Listen(params Binding[] bindings)
    {
        var action = new InputAction("Test", bindings);
        // Rounds to two decimals, so a diagonal of 0.7071 reads as 0.71.
        action.Triggered += context => heard.Add($"{context.Phase} {context.Value.X:0.##},{context.Value.Y:0.##}");
        action.Enable();
        return action;
    }
}

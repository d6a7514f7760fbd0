/*
 * Checks small widgets one by one on the canvas of the shared fixture: clipping, a backdrop,
 * objects and icons that follow the input device, shader values and a hash. A test places boxes,
 * adds the component in question and steps the engine, then reads the quads drawn or the state of
 * the component.
 */
using Zolmet.Tests.Engine.UI;

namespace Zolmet.Tests.Game.UI;

public sealed class SmallWidgetTests : UiFixture
{
    [Fact]
    public void An_unmaskable_graphic_is_drawn_outside_the_clip_that_hides_its_neighbour()
    {
        // The window ends at 100, so the images at 200 and 300 both lie outside its clip.
        var window = Box(Canvas, 0, 0, 100, 100).Clipped();
        Box(window, 200, 0, 10, 10).Add(new Image());
        var free = Box(window, 300, 0, 10, 10).Add(new Image());
        engine.Step();
        Assert.Empty(Quads());

        free.Entity.Add(new ForceUnmaskable());
        engine.Step();

        Assert.Single(Quads());
    }

    [Fact]
    public void A_backdrop_is_drawn_only_while_its_view_is_open_and_a_click_does_not_close_that()
    {
        var view = Canvas.Child("View").Add(new BareView());
        var backdrop = Box(Canvas, 0, 0, 100, 100).Add(new Image { ReceivesPointer = true });
        backdrop.Entity.Add(new CloseViewOnPointerClick { view = view });
        engine.Step();
        Assert.False(backdrop.IsEnabled);

        view.Open();
        engine.Step();
        // The click lands in the middle of the backdrop. Despite the name of the component, the
        // view is still open afterwards.
        Click(new Vector2(50));
        Assert.True(backdrop.IsEnabled && view.open);

        view.Close();
        // No step comes before this check, so the backdrop must go out within the call to Close.
        Assert.False(backdrop.IsEnabled);
    }

    [Fact]
    public void Only_the_objects_of_the_device_in_use_stay_active()
    {
        var (keys, sticks) = (Canvas.Child("Keys"), Canvas.Child("Sticks"));
        keys.Add(new SetActiveByInputDevice { activeIfDeviceIs = InputManager.InputDevices.mouseKeyboard });
        sticks.Add(new SetActiveByInputDevice { activeIfDeviceIs = InputManager.InputDevices.touch });
        engine.Step();
        Assert.Equal((true, false), (keys.IsActive, sticks.IsActive));

        keys.SetActive(false);
        // Names the device that is already in use. That must still switch the keys back on,
        // although they are inactive and no frame passes.
        InputManager.SetInputDevice(InputManager.InputDevices.mouseKeyboard);

        Assert.True(keys.IsActive);
    }

    /// <summary>
    /// DualShock has an alternative in the entry and gets it. XInput has none there and falls back
    /// to the plain sprite, as does having no pad. Forced text gives no icon, whatever the pad.
    /// </summary>
    [Theory]
    [InlineData(PadKind.DualShock, false, "Round")]
    [InlineData(PadKind.XInput, false, "Plain")]
    [InlineData(PadKind.None, false, "Plain")]
    [InlineData(PadKind.DualShock, true, null)]
    public void A_control_takes_the_look_of_the_gamepad_in_use_unless_it_is_shown_as_text(
        PadKind pad,
        bool forceText,
        string? icon
    )
    {
        var entry = new InputIconDatabase.Entry
        {
            key = "buttonSouth",
            value = new Sprite(Vector2.One) { Name = "Plain" },
            gamepadAlternatives = true,
            alternatives =
            [
                new("DualShockGamepad", new Sprite(Vector2.One) { Name = "Round" }),
                new("SomeOtherPad", new Sprite(Vector2.One) { Name = "Other" }),
            ],
            forceText = forceText,
        };
        Devices.PostPad(pad);
        engine.Step();

        Assert.Equal(icon, entry.Icon?.Name);
    }

    [Fact]
    public void An_input_indicator_stays_blank_even_when_it_is_switched_on_again()
    {
        var indicator = Box(Canvas, 0, 0, 40, 40);
        Box(indicator, 0, 0, 40, 40).Add(new Image());
        indicator.Add(new InputIndicator());
        engine.Step();
        Assert.False(indicator.IsActive);

        indicator.SetActive(true);
        engine.Step();

        // The child image would give a quad if the indicator had stayed on, so an empty list shows
        // that it went dark again.
        Assert.Empty(Quads());
    }

    [Fact]
    public void A_map_image_tells_its_material_where_its_corner_and_edges_are_on_the_screen()
    {
        var (map, material) = (Box(Canvas, 30, 40, 200, 100), new Material());
        map.Add(new MapImageToShader { rect = map.Rect, material = material });
        engine.Step(2);

        // The corner is a position, but the edges are vectors from it: the right one is the width,
        // 200, and not the far side at 230.
        Assert.Equal(new Vector4(30, 40, 0, 0), material.Values.GetVector("_ZeroPoint"));
        Assert.Equal(new Vector4(200, 0, 0, 0), material.Values.GetVector("_RightVector"));
        Assert.Equal(new Vector4(0, 100, 0, 0), material.Values.GetVector("_UpVector"));
    }

    [Fact]
    public void A_rounded_image_has_another_hash_after_a_change_of_shape_or_colour()
    {
        var image = Box(Canvas, 0, 0, 40, 40).Add(new Image());
        var provider = image.Entity.Add(new RoundedImageHashProvider());
        engine.Step();
        // Two equal hashes leave one entry in the set, which shows that the hash is stable. Later,
        // Add returns true just for a hash not seen before, so each change must differ from all
        // the earlier states.
        HashSet<int> hashes = [provider.Hash(), provider.Hash()];
        Assert.Single(hashes);

        image.CornerRadius = 8;
        Assert.True(hashes.Add(provider.Hash()));
        image.Color = Color.Black;
        Assert.True(hashes.Add(provider.Hash()));
    }

    private sealed class BareView : View;
}

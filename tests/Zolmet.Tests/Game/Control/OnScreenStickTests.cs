/*
 * Drives an on-screen joystick with a simulated pointer and checks the strength it reports and
 * what its release event says. Stick builds the joystick around Centre, where the tests press
 * before they drag. The joystick's OnUpEvent fills releases, from which the cancel test reads the
 * outcome.
 */
using Zolmet.Tests.Engine.UI;

namespace Zolmet.Tests.Game.Control;

public sealed class OnScreenStickTests : UiFixture
{
    private const float Centre = 400;

    private readonly List<bool> releases = [];

    /// <summary>
    /// Strength is the drag past the dead zone as a share of the travel left past it: 0.5 with a
    /// zone of 0.2 gives 0.3 / 0.8 = 0.375. A travel of zero must give 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.3f, 1)]
    [InlineData(0.5f, 0.2f, 0.3f, 0.375f)]
    [InlineData(3, 0, 0.3f, 1)]
    [InlineData(0.1f, 0.2f, 0.3f, 0)]
    [InlineData(0.5f, 0, 0, 0)]
    public void A_drag_gives_a_strength_past_the_dead_zone_and_capped_at_the_travel(
        float shareOfTravel,
        float deadZone,
        float travel,
        float strength
    )
    {
        var stick = Stick(deadZone, travel, canCancle: false);
        Hold(Centre, Centre);
        // The fixed 0.3, rather than travel, keeps the pointer moving in the row whose travel is
        // zero.
        Hold(Centre + shareOfTravel * 0.3f * Display.Height, Centre);

        Assert.Equal(strength, stick.InputValue.X, 0.001f);
        Assert.Equal(0, stick.InputValue.Y, 0.001f);
    }

    /// <summary>
    /// The first two rows pin the ring between 0.39 and 0.41 of the screen's height.
    /// </summary>
    [Theory]
    [InlineData(0.39f, true, true)]
    [InlineData(0.41f, true, false)]
    [InlineData(0.6f, false, true)]
    public void A_release_beyond_the_cancel_ring_cancels_and_any_other_goes_ahead(
        float shareOfHeight,
        bool canCancle,
        bool goesAhead
    )
    {
        var stick = Stick(deadZone: 0, travel: 0.3f, canCancle);
        Hold(Centre, Centre);
        Hold(Centre, Centre + shareOfHeight * Display.Height);
        Hover(Centre, Centre + shareOfHeight * Display.Height);

        Assert.Equal(goesAhead, releases[0]);
        Assert.Equal((false, Vector2.Zero), (stick.Holding, stick.InputValue));
    }

    private Tarv_Joysticks Stick(float deadZone, float travel, bool canCancle)
    {
        // Spans 350 to 450 both ways, so a press at Centre lands in its middle.
        var face = Box(Canvas, Centre - 50, Centre - 50, 100, 100, "Face");
        face.Add(new Image { ReceivesPointer = true });
        var stick = face.Add(
            new Tarv_Joysticks
            {
                backGround = face.Rect,
                joyImage = Box(face, 40, 40, 20, 20, "Knob").Rect,
                cancleRangeCanvasGroup = Box(Canvas, 0, 0, 10, 10, "Ring").Add(new CanvasGroup()),
                deadZone = deadZone,
                joystickRangePercent = travel,
                canCancle = canCancle,
            }
        );
        stick.OnUpEvent += releases.Add;
        engine.Step();
        return stick;
    }
}

/*
 * Builds the title screen and the two timelines that drive it. The first moves the camera in,
 * lifts a black curtain and fades in the brand; the second moves the camera on, shrinks the brand
 * and brings in the main menu. The Title component on the door gets a player for each, with the
 * second still inactive, and the prompt to fade. The timelines change the brand, curtain and menu
 * through closures, so those have to exist before the timelines are put together.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The title: the camera settles on the Burrow, the name appears, and a click brings in the main menu.</summary>
internal static class TitleScreen
{
    private const float IntroSeconds = 1.1f;
    private const float TransitionSeconds = 0.7f;

    public static void AddTo(Entity root, CameraMove arrival, CameraMove approach)
    {
        var canvas = root.Child("Screen").AsCanvas(CanvasOrder.Views);
        canvas.FootShade(260).Alpha = 0.6f;

        var brand = canvas.Column(Theme.WideGap).Named("Brand").Pin(Align.TopLeft, MainMenuScreen.Margin - 8, -96);
        brand.Picture(Logo.Sprite).Size(710, 236);
        brand.Heading("MainMenu_Tagline").Shadowed().Centered();
        // Starts at zero so that the brand is unseen until the intro raises it.
        var brandFade = brand.Add(new CanvasGroup { Alpha = 0 });

        // Fills the canvas and takes the pointer, so a click anywhere counts and not only one on
        // the prompt.
        var door = canvas.Overlay("Title").TakesPointer();
        var prompt = door.Overlay("Start");
        var promptText = prompt
            .ClickPrompt("MainMenu_ClickToStart")
            .Pin(Align.BottomLeft, MainMenuScreen.Margin + 200, 120);
        var menu = MainMenuScreen.AddTo(canvas);

        // The last thing added to the canvas, so it covers all the rest, the menu included, until
        // the intro has faded it out.
        var curtain = canvas.Swatch(Color.Black).Named("Dawn").Stretch();
        var intro = new Timeline()
            .Over(0, IntroSeconds, arrival.Apply, Curve.OutCubic)
            .Over(0, 0.6f, t => curtain.Alpha = 1 - t, Curve.OutQuad)
            .Over(0.3f, 0.7f, t => brandFade.Alpha = t, Curve.Smooth);
        // The brand stays on as the menu comes in, but shrinks from full size to 1 - 0.22 = 0.78
        // of it.
        var transition = new Timeline()
            .Over(0, TransitionSeconds, approach.Apply, Curve.Smooth)
            .Over(0, TransitionSeconds, t => brand.LocalScale = new Vector3(1 - 0.22f * t), Curve.Smooth)
            // The menu is authored in its shown place, and must be put aside before it can slide in.
            .At(0.2f, menu.SkipHide)
            .At(0.25f, menu.Show);

        door.Add(
            new Title
            {
                timelineToTitle = Player(root, "ToTitle", intro),
                timelineToMainMenu = Player(root, "ToMainMenu", transition).Inactive(),
                fadeGroup = prompt.Fading(),
                cuntinueText = promptText,
            }
        );
    }

    /// <summary>
    /// Gives each timeline a child entity of its own, so that one can be active while the other
    /// waits. Unscaled time keeps them running at their own pace whatever the game's time scale.
    /// </summary>
    private static TimelinePlayer Player(Entity root, string name, Timeline timeline) =>
        root.Child(name).Add(new TimelinePlayer { Timeline = timeline, UsesUnscaledTime = true });
}

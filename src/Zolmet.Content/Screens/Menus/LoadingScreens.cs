/*
 * Builds the canvases that cover a change of scene, each a child of the given root with a
 * CanvasOrder that sets what lies above what. The methods only lay out entities and hand their
 * fade groups to a component added to the canvas, which does the showing and hiding later.
 * AddSpinnerInTheDark takes fade groups that must exist already, of the kind that
 * AddStartUpIndicator returns.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>What covers a change of scene: the loading screen, the black screen and the start-up line above it.</summary>
internal static class LoadingScreens
{
    public static SceneLoader AddSceneLoader(Entity root)
    {
        var canvas = root.Child("Loading").AsCanvas(CanvasOrder.Loading);
        var content = canvas.Overlay("Content");
        content.Heading("UI_Loading").Shadowed().Pin(Align.BottomRight, -128, 72);

        // Above the black screen, so that a load shows it is busy through the black before and after the curtain.
        var busy = root.Child("Busy").AsCanvas(CanvasOrder.AboveBlack).Overlay("Busy");
        busy.Area("Spinner").Size(40).Pin(Align.BottomRight, -64, 68).Spinner();

        // An overlay of its own beside the content, so that the prompt and the heading get
        // separate fade groups.
        var prompt = canvas.Overlay("Continue");
        prompt.ClickPrompt("UI_ClickToContinue").Pin(Align.BottomRight, -64, 56);

        // The receiver is created inside this initialiser, which makes it a later child of the
        // canvas than the content and the prompt.
        return canvas.Add(
            new SceneLoader
            {
                defaultCurtainScene = FrontScenes.TravelCurtain,
                content = content.Fading(),
                loadingIndicator = busy.Fading(),
                clickIndicator = prompt.Fading(),
                pointerClickEventRecevier = canvas.Overlay("Receiver").TakesPointer().Add(new OnPointerClick()),
                waitAfterSceneLoaded = 0.4f,
                fadeCurve1 = Curve.Smooth,
                fadeCurve2 = Curve.OutQuad,
                fadeCurve3 = Curve.OutQuad,
                fadeCurve4 = Curve.Smooth,
            }
        );
    }

    public static BlackScreen AddBlackScreen(Entity root)
    {
        var canvas = root.Child("Black").AsCanvas(CanvasOrder.BlackScreen);
        var sheet = canvas.Swatch(Color.Black).Named("Sheet").Stretch().TakesPointer().Inactive();
        // A material of the sheet's own, so that setting the fade amount, here and during a fade,
        // touches no other graphic.
        sheet.Material = new Material();
        sheet.Material.Values.Set(Image.FadeAmount, 0f);
        return canvas.Add(
            new BlackScreen
            {
                fadeImage = sheet,
                fadeElement = sheet.Entity.Add(new MaterialPropertyFade { renderer = sheet }),
                fadeGroup = sheet.Entity.Add(new FadeGroup { manageObjectActive = true, skipHideOnStart = false }),
            }
        );
    }

    /// <summary>The spinner that keeps turning through the black of a change of scene, where the others have gone.</summary>
    public static void AddSpinnerInTheDark(Entity root, params List<FadeGroup> indicators)
    {
        var canvas = root.Child("Dark").AsCanvas(CanvasOrder.AboveBlack);
        var spinner = canvas.Overlay("Busy");
        // Same size and corner offset as the spinner in AddSceneLoader, so that one can stand in
        // for the other without a jump.
        spinner.Area("Spinner").Size(40).Pin(Align.BottomRight, -64, 68).Spinner();
        canvas.Add(
            new SpinnerInTheDark
            {
                group = spinner.Add(new CanvasGroup { BlocksPointer = false }),
                indicators = indicators,
            }
        );
    }

    public static FadeGroup AddStartUpIndicator(Entity root)
    {
        var canvas = root.Child("StartUp").AsCanvas(CanvasOrder.AboveBlack);
        var line = canvas.Row(Theme.Padding).Pin(Align.BottomRight, -64, 68);
        var comment = line.Caption().Tinted(Theme.Faint);
        // Added after the text, so the spinner keeps the right end of the row, whatever the length
        // of the comment.
        line.Spinner();
        var fading = line.Fading();
        canvas.Add(new LevelInitializingIndicator { fadeGroup = fading, levelInitializationCommentText = comment });
        return fading;
    }
}

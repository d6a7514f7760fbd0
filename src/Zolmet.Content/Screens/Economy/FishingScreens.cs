/*
 * Builds the three pieces of the fishing game and hands their parts to the components that run
 * them. The bait choice and the result share one view frame and go to a single FishingUI, while
 * the bite ring stands on an overlay of its own with a FishingHUD. The builders make and connect
 * entities, and leave it to those components when each piece shows.
 */
namespace Zolmet.Content.Screens.Economy;

/// <summary>The choice of bait, the ring that counts a bite down, and the result of a cast.</summary>
internal static class FishingScreens
{
    private const int BaitColumns = 4;
    private const float BaitHeight = 480;
    private const float RingSide = 150;

    public static void AddTo(LevelParts level)
    {
        var view = level.Views.ViewFrame("Fishing");
        view.Entity.Add(
            new FishingUI
            {
                fadeGroup = view.Fade,
                baitSelectPanel = AddBaitChoice(view.Row(Theme.WideGap, tall: true).Named("Bait")),
                confirmPanel = AddResult(view.Panel().Named("Result")),
            }
        );

        // Not on the HUD, which fades as the result opens and would take the verdict with it.
        AddBite(level.Overlays.Overlay("Bite").IgnoresPointer());
    }

    /// <summary>
    /// The window and the details sheet stand side by side under one root, so the root's fade
    /// covers both. The sheet has a second fade, by which it can come and go alone.
    /// </summary>
    private static BaitSelectPanel AddBaitChoice(Entity root)
    {
        root.Height(BaitHeight).Pin(Align.Center);
        var window = root.Window("Fishing_Bait", ItemGrids.WindowWidth(BaitColumns), Icons.Fish);
        // The way out is the Stop button below, which also answers to cancel, so the window's own
        // close button is put away.
        window.CloseButton.Inactive();
        var baits = window.Body.ScrollGrid(BaitColumns, ItemWidgets.Side).Content.Entity;
        window.Body.Caption("Fishing_Hint").Wrapping();
        var actions = window.Body.Row();
        var details = root.SheetPanel(preview: true);
        // The tile nested here is a pattern for the baits and stays inactive, so that it does not
        // show as a bait itself.
        return root.Add(
            new BaitSelectPanel
            {
                entry = baits.Nest("Bait", BuildBait).Inactive(),
                cancelButton = actions.Button("Fishing_Stop").Share().AlsoOnCancel(),
                confirmButton = actions.PrimaryButton("Fishing_Cast").Share(),
                details = details.Sheet,
                detailsFadeGroup = details.Fade,
                fadeGroup = root.Fading(),
            }
        );
    }

    private static BaitSelectPanelEntry BuildBait(Entity root)
    {
        var tile = root.Size(ItemWidgets.Side).TakesPointer().ItemTile().Stretch();
        root.Sheen();
        return root.Add(
            new BaitSelectPanelEntry { itemDisplay = tile, selectedIndicator = root.Frame(Theme.Accent).Entity }
        );
    }

    private static ConfirmPanel AddResult(Entity panel)
    {
        panel.Width(560).Pin(Align.Center);
        var title = panel.Title().Centered();
        var tile = panel.Row().Centered().ItemTile(200);
        tile.showOperationButtons = false;
        panel.Paragraph("Fishing_Release").Centered();
        var actions = panel.Row();
        return panel.Add(
            new ConfirmPanel
            {
                titleText = title,
                itemDisplay = tile,
                quitButton = actions.Button("Fishing_Stop").Share().AlsoOnCancel(),
                continueButton = actions.PrimaryButton("Fishing_Again", Icons.Fish).Share(),
                fadeGroup = panel.Fading(),
            }
        );
    }

    /// <summary>
    /// Ring, prompt and verdicts are children of the plate, so its one fade carries them all. That
    /// fade is made while the HUD is filled in and can be fetched only afterwards. It hides slowly
    /// at first: after 0.4 of its 0.8 seconds, a quarter of the way is done.
    /// </summary>
    private static void AddBite(Entity root)
    {
        var plate = root.Dot(Theme.Glass, RingSide).Named("Plate").Pin(Align.Center, y: 340);
        var ring = plate.ProgressRing(Theme.Accent, RingSide, thickness: 14);
        var prompt = plate.Column(4).Stretch().Centered();
        prompt.Icon(Icons.Fish, 52);
        prompt.Cap(Keys.Interact);
        var hud = new FishingHUD
        {
            countDownFill = ring,
            succeedIndicator = Verdict(Theme.Good, Icons.Check),
            failIndicator = Verdict(Theme.Bad, Icons.Close),
            fadeGroup = plate.Fading(),
        };
        root.Add(hud);
        // Needs the two verdict discs, which are made in the HUD's initialiser, so this must come
        // after it.
        prompt.Add(new GivesWay { to = [hud.succeedIndicator.Entity, hud.failIndicator.Entity] });

        // The ring must be there at once, and stay for long enough that its verdict is seen.
        var fade = plate.Entity.Require<CanvasGroupFade>();
        (fade.fadeDuration, fade.showingCurve, fade.hidingCurve) = (0.8f, Curve.Constant(1), Curve.InQuad);

        // Each disc has the side of the ring, 150, so that it covers the whole dial.
        FadeGroup Verdict(Color color, Sprite icon)
        {
            var disc = plate.Dot(color, RingSide).Named("Verdict").Pin(Align.Center);
            disc.Icon(icon, 80).Tinted(Theme.Ink).Pin(Align.Center);
            return disc.Fading();
        }
    }
}

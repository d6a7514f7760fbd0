/*
 * Builds the builder's interface for a level: a plate that follows the cursor, a window listing
 * buildings, a context menu and a plate of key hints. AddTo creates these parts first, hands them
 * to one BuilderView, and then connects the recycle and turn buttons, whose handlers need that
 * view. The placing row from AddHints is shared state: the view gets it as its placing indicator,
 * and PlacingHint reads whether it is active to choose the hint beside the cursor.
 */
namespace Zolmet.Content.Screens.Progression;

/// <summary>The list of buildings beside a clear view of the building ground.</summary>
internal static class BuilderScreen
{
    private static readonly KeyName Pan = new("WASD", "RS");
    private static readonly KeyName Turn = new("Q / E", "LB / RB");
    private static readonly KeyName Place = new("HUD_Key_LeftButton", "A");
    /// <summary>
    /// One input has two meanings, a building's options and cancelling a placement, so it appears
    /// in two hover hints that PlacingHint swaps.
    /// </summary>
    private static readonly KeyName Menu = new("HUD_Key_RightButton", "Y");

    public static void AddTo(LevelParts level)
    {
        var root = level.Views.Overlay("Builder");
        // Covers the ground to receive the pointer. It is made first so that the window, menu and
        // hints made later lie over it.
        root.Overlay("Ground").TakesPointer();
        // A point of size 1 that the view moves with the cursor. It ignores the pointer so as not
        // to get between the cursor and what is under it, and its plate hangs 24 to the right and
        // 24 below.
        var cursor = root.Area("Cursor").Size(1).Pin(Align.Center).IgnoresPointer();
        var hover = cursor.Plate().Pin(Align.TopLeft, 24, -24);
        var options = hover.Hint(Menu, "UI_Builder_Menu");
        // Starts hidden to match the placing row, which also starts inactive.
        var cancel = hover.Hint(Menu, "UI_Builder_Cancel").Inactive();
        var menu = AddContextMenu(root);

        var side = root.Row(tall: true).Stretch(new Edges(Theme.Padding, Theme.Padding, Theme.Padding, Theme.Padding));
        var window = side.Window("UI_Builder_Title", 508, Icons.Home);
        // The BuilderView sits on root, above this window in the hierarchy, so a click that
        // nothing here handled would otherwise travel up to it.
        window.Entity.Add(new KeepsClicks());
        window.Extras.Money();
        var list = window.Body.ScrollList().Content.Entity;
        var recycle = window.Body.Button("UI_Builder_PickToRecycle", Icons.Trash);

        var (placing, turn) = AddHints(root);
        hover.Add(new PlacingHint(placing, options, cancel));

        var actions = GameplayDataSettings.InputActions;
        // The grid and the camera belong to the scene, so they hang from level.Root and not from
        // this overlay. The camera starts disabled, and the card template inactive, so neither
        // shows before the view uses them.
        var view = root.Add(
            new BuilderView
            {
                fadeGroup = root.FadingScreen(),
                exitButton = window.CloseButton,
                selectionPanel = list.Add(
                    new BuildingSelectionPanel { buildingBtnTemplate = list.Nest("Building", Card).Inactive() }
                ),
                contextMenu = menu,
                placingModeInputIndicator = placing,
                followCursorUI = cursor.Rect,
                hoveringBuildingFadeGroup = hover.Fading(),
                input_Rotate = actions["Builder_Rotate"],
                input_RequestContextMenu = actions["Builder_ContextMenu"],
                input_MoveCamera = actions["Builder_MoveCamera"],
                gridDisplay = level.Root.Add(new GridDisplay { animationDuration = 0.3f }),
                vcam = level.Root.Child("BuilderCamera").Add(new VirtualCamera { IsEnabled = false }),
                pitch = -50,
                yaw = 150,
                cameraDistance = 45,
            }
        );
        // At 16:9 or wider the field of view stays 21. At 4:3 the factor is 16/9 × 3/4 = 1.33,
        // which opens it to 28.
        root.Add(new KeepsViewWidth(view.vcam, wideFieldOfView: 21));
        recycle.OnClick(view.BeginDestroying);
        // Turns the ghost by one step for a click, so that turning does not depend on the rotate
        // input.
        turn.OnClick(() => view.TurnGhost(1));
    }

    /// <returns>What shows only while a building is being placed, and the button in it that lets a finger turn one.</returns>
    private static (Entity Placing, Button Turn) AddHints(Entity root)
    {
        // The plate itself stays active and keeps the pan hint in view. The rest sits in an inner
        // row, so that one switch shows or hides the placing controls together.
        var hints = root.Plate(Theme.Padding).Pin(Align.BottomRight, -Theme.Padding, Theme.Padding);
        var placing = hints.Row(Theme.Padding).Inactive();
        var turn = placing.Button("UI_Builder_Turn", Icons.Rotate).Small();
        turn.Cap(Turn);
        placing.Hint(Place, "UI_Builder_Place");
        placing.Hint(Menu, "UI_Builder_Cancel");
        hints.Hint(Pan, "UI_Builder_Pan");
        return (placing, turn);
    }

    /// <summary>
    /// Returns the menu inactive. It has its own KeepsClicks because it is a child of root beside
    /// the window, not inside it.
    /// </summary>
    private static BuildingContextMenu AddContextMenu(Entity root)
    {
        var panel = root.Panel(Theme.Gap).Named("ContextMenu").Pad(12, 12).MinWidth(220).Pin(Align.Center).Inactive();
        panel.Add(new KeepsClicks());
        var name = panel.Text().Bold().Centered();
        // No text is given here, since the entry below receives the label along with the key for
        // it.
        var line = panel.DangerButton(null, Icons.Trash);
        var recycle = line.Entity.Add(
            new BuildingContextMenuEntry { text = line.Label, textKey = "UI_Builder_Recycle" }
        );
        return panel.Add(new BuildingContextMenu { nameText = name, recycleButton = recycle });
    }

    /// <summary>
    /// Builds the template for a building's entry in the list; AddTo nests it there inactive.
    /// </summary>
    private static BuildingBtnEntry Card(Entity root)
    {
        var button = root.AsColumn().Pad(Theme.WideGap, 12).AsButton(ButtonLook.Card);
        var top = root.Row(12);
        var icon = top.Picture(side: 112);
        var words = top.Column(4).Share();
        // The name grows to fill the row, which pushes the check mark and the amount to its far
        // end. The row at the foot does the same with the token text and the recycle button.
        var heading = words.Row();
        var name = heading.Heading().Grow();
        var built = heading.Icon(Icons.Check, 24).Tinted(Theme.Good);
        var amount = heading.Figure().Tinted(Theme.Muted);
        var description = words.Paragraph().Font(Theme.CaptionSize);
        var cost = root.CostList(columns: 3);
        var foot = root.Row();
        var tokens = foot.Caption().Grow();
        var recycle = foot.HoldButton("UI_Builder_HoldToRecycle", Icons.Trash);
        recycle.Entity.Require<Button>().Small();

        // The background handed over is a frame 2 thick, not the card's fill, so the clear normal
        // colour hides the frame and leaves the card visible.
        return root.Add(
            new BuildingBtnEntry
            {
                button = button,
                icon = icon,
                nameText = name,
                amountText = amount,
                descriptionText = description,
                costDisplay = cost,
                tokenText = tokens,
                tokenFormatKey = "UI_Builder_Tokens",
                recycleButton = recycle,
                reachedAmountLimitationIndicator = built.Entity,
                backGround = root.Frame(Theme.Good, 2),
                avaliableColor = Theme.Good,
                normalColor = Color.Clear,
            }
        );
    }
}

/*
 * Builds the main menu, the list of save slots and the version label on one canvas, and gives each
 * button the component that acts for it. The menu and the slot list have separate fade groups; the
 * Saves button receives both the menu's group and the slot menu, which is how one can give way to
 * the other. Both lists share Width, Margin and Top, so they appear in the same place. The caller
 * gets only the menu's group.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The main menu and the save slots behind it.</summary>
internal static class MainMenuScreen
{
    public const float Margin = 120;

    private const int SlotCount = 3;
    private const float Width = 440;
    private const float Top = -420;

    /// <summary>Adds the menu, hidden, and hands back the group that shows it.</summary>
    public static FadeGroup AddTo(Entity canvas)
    {
        // A child of the canvas and not of the menu's overlay, so the version does not fade with
        // the menu.
        var version = canvas.Caption().Named("Version").Pin(Align.BottomRight, -Theme.ScreenMargin, Theme.Padding);
        version.Entity.Add(new GameVersionDisplay { text = version });
        // The text to copy is fixed here, while the menu is built; without a GameMetaData instance
        // it is an empty string.
        version.TakesPointer().Entity.Add(new CopyTextOnClick { content = $"{GameMetaData.Instance?.Version}" });

        var screen = canvas.Overlay("MainMenu");
        var group = screen.Fading();
        var panel = canvas.Add(new UIPanel());
        var list = screen.Column(12).Width(Width).Pin(Align.TopLeft, Margin, Top);

        // On the list and not on the screen, so the shift of 48 leaves the delete row where it is.
        list.Add(new RectTransformFade { offset = new Vector2(-48, 0), duration = 0.22f });

        // No key, because ContinueButton is given the label to write; a key would add a localizer
        // for the same text.
        var play = list.PrimaryButton(null, Icons.Play).Named("Continue").Height(80).Aligned(Align.Left);
        play.Entity.Add(new ContinueButton { button = play, text = play.Label.Font(Theme.TitleSize) });

        var saves = Entry(list, null, Icons.Book).Named("Saves");
        // The braces in textFormat are not C# interpolation: the string reaches SavesButton with
        // its placeholders intact.
        saves.Entity.Add(
            new SavesButton
            {
                button = saves,
                text = saves.Label,
                textFormat = "{text} {slotNumber}   <color=#A8B4C5>{difficulty}</color>",
                currentMenuFadeGroup = group,
                selectionMenu = AddSlots(canvas),
            }
        );

        var options = Entry(list, "UI_Options", Icons.Settings);
        var quit = Entry(list, "UI_QuitGame", Icons.Power);
        quit.Entity.Add(new Button_QuitGame { button = quit });

        AddDeleteButton(screen);
        options.Entity.Add(new UIPanelButton_OpenChildPanel { master = panel, target = OptionsScreen.AddTo(canvas) });
        return group;
    }

    /// <summary>
    /// A null key leaves the label empty for the component that the caller adds. Slots reuse this
    /// and then raise the height from 64 to 80.
    /// </summary>
    private static Button Entry(Entity list, string? key, Sprite icon)
    {
        var button = list.Button(key, icon, ButtonLook.Glass).Height(64).Aligned(Align.Left).Rimmed();
        button.Label.Font(Theme.HeadingSize);
        AddHoverMark(button);
        return button;
    }

    /// <summary>A bar on the edge of the entry under the pointer, which stretches while that is pressed.</summary>
    private static void AddHoverMark(Button button)
    {
        var resting = new Vector2(5, 28);
        var mark = button
            .Swatch(Theme.Accent, Image.Round)
            .Named("Mark")
            .Size(resting.X, resting.Y)
            .Pin(Align.Left, x: 7);
        // Only the height changes, from 28 to 46, which leaves 9 clear above and below in an entry
        // 64 high.
        var stretch = mark.Entity.Add(
            new SizeDeltaToggle { idleSizeDelta = resting, activeSizeDelta = resting with { Y = 46 } }
        );
        button.Entity.Add(new ButtonAnimation { hoveringIndicator = mark.Entity, toggles = [stretch] });
    }

    private static SaveSlotSelectionMenu AddSlots(Entity canvas)
    {
        var holder = canvas.Overlay("Slots");
        var list = holder.Column(12).Width(Width).Pin(Align.TopLeft, Margin, Top);
        // The fade group sits on the list, while the menu component sits on the holder round it,
        // so fading the list leaves the component's own entity alone.
        var menu = holder.Add(new SaveSlotSelectionMenu { fadeGroup = list.Fading() });
        list.Heading("MainMenu_ChooseSlot").Shadowed();
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            // The menu ends only by a choice of slot; choosing the one in use changes nothing.
            var button = Entry(list, null, Icons.Book).Named($"Slot {slot}").Height(80);
            // Slots count from 1, and the same number serves as name and index. The label grows to
            // push the difficulty to the far end.
            button.Entity.Add(
                new SaveSlotSelectionButton
                {
                    menu = menu,
                    index = slot,
                    button = button,
                    text = button.Label.Grow(),
                    difficultyText = button.Text().Tinted(Theme.Muted),
                    activeIndicator = button.Frame(Theme.Accent).Entity,
                }
            );
        }
        return menu;
    }

    private static void AddDeleteButton(Entity screen)
    {
        var row = screen.Row(Theme.WideGap).Pin(Align.BottomLeft, Margin, 56);
        var button = row.Button("MainMenu_HoldToDelete", Icons.Trash, ButtonLook.Quiet).Small().Named("Delete");
        var bar = button.Swatch(ButtonLook.Danger.Face.Normal, Theme.ControlRadius).Stretch();
        // The bar was added after the button's icon and label; as first sibling it is drawn behind
        // them.
        bar.Entity.MoveToFirstSibling();
        var notice = row.Text("MainMenu_SaveDeleted").Bold().Tinted(Theme.Bad);
        button.Entity.Add(new DeleteSaveDataButton { barFill = bar, saveDeletedNotifierFadeGroup = notice.Fading() });
    }
}

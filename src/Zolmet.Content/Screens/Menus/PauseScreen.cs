/*
 * Builds the pause menu on a canvas of its own: a card about the current game at the left, and a
 * window with the ways to go on, to the options or out. Resume and the close button both call the
 * menu's Continue. The options open as a child panel of the menu, and the two ways out share one
 * question that is asked first. AddTo returns the PauseMenu for the caller to open.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The pause menu, with its options and the question that guards a raid from a careless exit.</summary>
internal static class PauseScreen
{
    public static PauseMenu AddTo(Entity root)
    {
        var canvas = root.Child("Pause").AsCanvas(CanvasOrder.PauseMenu);
        var screen = canvas.Overlay("Menu");
        // Sits on the canvas and not on the screen, so that it stays outside the group that it
        // fades.
        var menu = canvas.Add(new PauseMenu { fadeGroup = screen.Fading() });
        screen.Scrim();
        AddGameCard(screen);

        var window = screen.Window("UI_Paused", width: 480, Icons.Pause);
        window.CloseButton.OnClick(menu.Continue);
        window.Body.PrimaryButton("UI_Resume", Icons.Play).OnClick(menu.Continue);
        var options = window.Body.Button("UI_Options", Icons.Settings);
        // The options are built under the canvas, as a sibling of the menu's screen, so they do
        // not fade away with it and lie above it. The menu is passed as master of the panel it
        // opens.
        options.Entity.Add(new UIPanelButton_OpenChildPanel { master = menu, target = OptionsScreen.AddTo(canvas) });
        window.Body.Divider();

        // Made after the window so that it covers it, and before the two buttons that take it as
        // their dialogue. Its wording has to suit both leaving for the title and quitting.
        var question = AddLeavingQuestion(screen);
        var toTitle = window.Body.Button("UI_ToMainMenu", Icons.Home);
        toTitle.Entity.Add(new Button_LoadMainMenu { button = toTitle, dialogue = question });
        var quit = window.Body.Button("UI_QuitGame", Icons.Power);
        quit.Entity.Add(new Button_QuitGame { button = quit, dialogue = question });
        return menu;
    }

    private static void AddGameCard(Entity screen)
    {
        var card = screen.Panel(Theme.Gap).Named("Game").Width(420).Pin(Align.Left, x: 4 * Theme.ScreenMargin);
        var difficulty = card.Field("UI_Paused_Difficulty").Figure();
        card.Add(new RuleIndexDisplay { text = difficulty });
        card.Divider();
        card.Add(
            new EndowmentDisplay
            {
                displayNameText = card.Field("UI_Paused_Endowment").Figure(),
                descriptionsText = card.Paragraph().Font(Theme.CaptionSize),
            }
        );
    }

    private static ConfirmDialogue AddLeavingQuestion(Entity screen)
    {
        // The dialogue component sits on this holder while the fade group is on the overlay
        // inside, so hiding the question does not switch off the component that runs it.
        var holder = screen.Overlay("Leaving");
        var dialog = holder.Overlay("Dialog");
        dialog.Scrim();
        var panel = dialog.Panel(Theme.Padding).Width(680).Pad(40);
        var header = panel.Row(Theme.WideGap);
        header.Icon(Icons.Warning, 40).Tinted(Theme.Bad);
        header.Title("UI_Leave_Title");
        panel.Paragraph("UI_Leave_Text").MinHeight(160).Font(Theme.HeadingSize);
        var answers = panel.Row(Theme.WideGap);
        return holder.Add(
            new ConfirmDialogue
            {
                fadeGroup = dialog.Fading(),
                btnCancel = answers.Button("UI_Leave_Stay").Share(),
                btnConfirm = answers.DangerButton("UI_Leave_Confirm").Share(),
            }
        );
    }
}

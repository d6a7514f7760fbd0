/*
 * Builds the dialogue interface: a speaker marker, a box with portrait, name and text, a prompt to
 * continue, and a column for answers. AddTo creates the parts from back to front and passes them
 * to one DialogueUI, with separate fade groups for the whole screen, the box, the name and the
 * answers. BuildChoice supplies the inactive template from which an answer is made.
 */
namespace Zolmet.Content.Screens.Quests;

/// <summary>The box along the bottom in which lines are typed, with the answers above it.</summary>
internal static class DialogueScreen
{
    private const float Width = 1240;
    private const float Height = 216;
    /// <summary>
    /// The gap under the box. The answers' position is worked out from it and Height, so they move
    /// along when either changes.
    /// </summary>
    private const float Lift = 56;
    private const float ChoiceWidth = 620;

    /// <summary>
    /// Runs from the accent colour to the same colour fully transparent, so the flash fades without
    /// a change of hue.
    /// </summary>
    private static readonly Gradient Flash = Gradient.Between(Theme.Accent, Theme.Accent.WithAlpha(0));

    public static void AddTo(Entity overlays)
    {
        var root = overlays.Overlay("Dialogue");
        root.Add(new DialogueCanvas());
        var screen = root.Overlay("Screen").TakesPointer();
        // Made before the box, so the box covers the marker where the two meet.
        var marker = screen.Icon(Icons.Speech, 44).Named("Speaker").Tinted(Theme.Accent).Shadowed().Pin(Align.Center);

        var box = screen.Row(Theme.Padding, tall: true).Named("Line").Size(Width, Height).Pad(Theme.Padding);
        box.Pin(Align.Bottom, y: Lift).Backed(Theme.Panel, Theme.PanelRadius).Rimmed(Theme.Accent.WithAlpha(0.5f), 2);
        box.Add(new SoftShadow { Color = Theme.Shadow });
        var frame = box.Row().Named("Portrait").Width(168).Centered().Backed(Theme.Card);
        var portrait = frame.Picture(side: 160);
        var words = box.Column().Grow();
        var name = words.Heading().Tinted(Theme.Accent);
        var text = words.Paragraph().Font(28).Tinted(Theme.Text);
        var prompt = box.Row().Named("Continue").Pin(Align.BottomRight, -Theme.Padding, Theme.WideGap);
        prompt.Caption("UI_Dialogue_Continue");
        // The icon sits in an area of fixed size, so the row lays out the area while the looper
        // moves the icon inside it.
        var arrow = prompt.Area("Arrow").Size(20).Icon(Icons.Play, 20).Tinted(Theme.Accent);
        // The curve goes from 0 to 1 at the midpoint and back to 0, so the arrow slides 6 to the
        // right and returns. Equal ends let the loop repeat without a jump.
        arrow.Entity.Add(
            new AnchoredPositionLooper
            {
                clock = prompt.Add(new LooperClock()),
                anchoredPositionB = new Vector2(6, 0),
                curve = Curve.Through((0, 0), (0.5f, 1), (1, 0)),
            }
        );

        var choices = screen.Column().Named("Choices").Width(ChoiceWidth);
        // Lines up the answers' right edge with the box's: the centre moves right by (1240 - 620)
        // / 2 = 310, and half the column's width adds 310 more, which makes the box's half width
        // of 620. Upwards, 56 + 216 = 272 reaches the top of the box, and the gap comes on top.
        choices.Pin(Align.Bottom, (Width - ChoiceWidth) / 2, Lift + Height + Theme.WideGap);

        root.Add(
            new DialogueUI
            {
                speed = 45,
                text = text,
                continueIndicator = prompt.Inactive(),
                actorPositionIndicator = marker.Rect,
                actorNameText = name,
                actorNameFadeGroup = name.FadingInPlace(),
                actorPortraitContainer = frame,
                actorPortraitDisplay = portrait,
                textAreaFadeGroup = box.Fading(),
                choiceMenu = choices.Add(new Menu()),
                choiceTemplate = choices.Nest("Choice", BuildChoice).Inactive(),
                choiceListFadeGroup = choices.Fading(),
                mainFadeGroup = screen.Fading(),
            }
        );
    }

    /// <summary>
    /// The minimum height lets an answer grow when its text wraps.
    /// </summary>
    private static DialogueUIChoice BuildChoice(Entity root)
    {
        root.AsRow().MinHeight(64).Pad(Theme.Padding, 12).Backed(Theme.Card).Rimmed().TakesPointer();
        // The initialiser's order is also the stacking order: the selection frame and the confirm
        // swatch come after the text and lie over it. The swatch starts clear, so it is invisible
        // until the confirm animation colours it.
        return root.Add(
            new DialogueUIChoice
            {
                menuItem = root.Add(new MenuItem()),
                text = root.Paragraph().Font(Theme.HeadingSize).Tinted(Theme.Text).Grow(),
                selectionIndicator = root.Frame(Theme.Accent).Entity,
                confirmIndicator = root.Swatch(Color.Clear, Theme.ControlRadius).Stretch(),
                confirmAnimationColor = Flash,
            }
        );
    }
}

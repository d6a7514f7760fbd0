namespace Zolmet.Content.Screens.Views;

/// <summary>The ways in which the game speaks up: the notice line, the two cards and speech bubbles.</summary>
internal static class Notices
{
    private static readonly Color Paper = Color.Hex(0xFBF5E6);

    public static void AddTo(Entity overlays)
    {
        var speech = overlays.Overlay("DialogueBubbles").Add(new Canvas { SortOrder = CanvasOrder.Speech }).Entity;
        speech.Add(new QuietUnderScreens { group = speech.Add(new CanvasGroup()) });
        AddBubbles(speech);
        AddStrongCard(overlays.Overlay("StrongNotification"));
        AddUnlockCard(overlays.Overlay("ItemUnlockNotification"));
        AddNoticeLine(overlays.Overlay("Notice"));
    }

    /// <summary>
    /// The line stands in the band above the screens' windows, where it hides no list, name or button of theirs; a
    /// screen with tabs has them there, and a notice hides those for its second.
    /// </summary>
    private static void AddNoticeLine(Entity root)
    {
        var plate = root.Panel().Pad(32, 12).Backed(Theme.Card, 28).Rimmed(Theme.Accent.WithAlpha(0.7f));
        plate.Pin(Align.Top, y: -Theme.WideGap).MaxWidth(1200).IgnoresPointer();
        root.Add(new NotificationText { text = plate.Heading().Wrapping().Centered(), fadeGroup = plate.Fading() });
    }

    private static void AddStrongCard(Entity root)
    {
        var (backdrop, card) = Card(root);
        var picture = card.Row().Centered().Picture(side: 160);
        var (main, sub) = Words(card, "UI_Notice_Dismiss");
        root.Add(
            new StrongNotification
            {
                mainFadeGroup = backdrop,
                contentFadeGroup = card,
                image = picture,
                textMain = main,
                textSub = sub,
            }
        );
    }

    private static void AddUnlockCard(Entity root)
    {
        var (backdrop, card) = Card(root);
        var (picture, glow) = card.Row().Centered().Portrait(200);
        var (main, sub) = Words(card, "UI_Notice_Dismiss");
        root.Add(
            new ItemUnlockNotification
            {
                mainFadeGroup = backdrop,
                contentFadeGroup = card,
                image = picture,
                shadow = glow,
                textMain = main,
                textSub = sub,
            }
        );
    }

    private static (FadeGroup Backdrop, FadeGroup Card) Card(Entity root)
    {
        var backdrop = root.Scrim();
        var card = backdrop.Panel().Pad(48, 40).Width(760).Rimmed(Theme.Accent.WithAlpha(0.6f), 2);
        card.Add(new ScaleFade { uniformScale = -0.08f, sfx_Show = "e_UI_Notice" });
        return (backdrop.Fading(), card.Fading());
    }

    private static (Label Main, Label Sub) Words(IHasEntity card, string footKey)
    {
        var words = (
            card.Title().Wrapping().Centered().Tinted(Theme.Accent),
            card.Paragraph().Centered().Tinted(Theme.Text)
        );
        card.Divider();
        card.Caption(footKey).Centered();
        return words;
    }

    private static void AddBubbles(Entity root)
    {
        var catcher = root.Add(new PointerArea { ReceivesPointer = true });
        root.Add(
            new DialogueBubblesManager
            {
                raycastReceiver = catcher,
                bubbleTemplate = root.Nest("Bubble", Bubble).Inactive(),
            }
        );
    }

    private static DialogueBubble Bubble(Entity root)
    {
        const float Width = 520;
        const float Padding = 16;
        root.AsRow().Pad(Padding, 8).MaxWidth(Width).Backed(Paper, 14).TakesPointer().Rect.Pivot = Align.Bottom;
        root.Add(new SoftShadow { Color = Theme.Shadow });
        var tail = root.Swatch(Paper, 3).Named("Tail").Size(14).Pin(Align.Bottom);
        tail.Rect.Pivot = Align.Center;
        tail.Entity.LocalRotation = Quaternion.Euler(0, 0, 45);
        // Under the bubble's corner, in words: a lone arrow left new players waiting for a line that waits for them.
        var prompt = root.Plate(6).Named("Prompt").Pad(10, 4).Backed(Paper, 10).Pin(Align.BottomRight, 0, -6);
        prompt.Rect.Pivot = Align.TopRight;
        prompt.Icon(Icons.Mouse, 18).Tinted(Theme.Ink);
        prompt.Caption("UI_ClickToContinue").Tinted(Theme.Ink);
        return root.Add(
            new DialogueBubble
            {
                text = Typed(root.Paragraph().Font(22).Tinted(Theme.Ink).Grow(), Width - 2 * Padding),
                interactIndicator = prompt,
                fadeGroup = root.Fading(),
            }
        );
    }

    // The frame grows with the typed letters, so no picture shows it empty or round a cut-off line.
    private static Label Typed(Label label, float width)
    {
        label.TypingWidth = width;
        return label;
    }
}

/*
 * Lays out the start of a new game as two pages on one canvas, the difficulty and the endowment,
 * and hands both to a GamePrepareProcess along with the scene that comes next. Page.Under gives
 * both pages the same frame of title, hint, card row, description and confirm button. Card.On does
 * the same for the cards, to which DifficultyCard and EndowmentCard add what is their own. Each
 * selection component gets the parts of its page and one inactive card as the template for its
 * entries.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The two questions of a new game, each a row of cards with a description below.</summary>
internal static class NewGameScreen
{
    private const float CardWidth = 232;

    /// <summary>
    /// Makes a new array at each read. The page is exactly five cards wide, so a sixth entry also
    /// needs a wider page in Page.Under.
    /// </summary>
    private static DifficultySelection.SettingEntry[] DifficultyCards =>
        [
            new(RuleIndex.ExtraEasy, Icons.Sun),
            new(RuleIndex.Easy, Icons.Shield),
            new(RuleIndex.Standard, Icons.Bag, recommended: true),
            new(RuleIndex.Hard, Icons.Flame),
            new(RuleIndex.ExtraHard, Icons.Skull),
        ];

    /// <summary>
    /// Both pages are built at once, as sibling overlays with a fade group each, so the process can
    /// show either without building anything.
    /// </summary>
    public static void AddTo(Entity root, string nextScene)
    {
        var canvas = root.Child("Screen").AsCanvas(CanvasOrder.Views);
        canvas.Scrim().Alpha = 0.2f;
        canvas.Add(
            new GamePrepareProcess
            {
                difficultySelection = AddDifficulty(canvas.Overlay("Difficulty")),
                endowmentSelection = AddEndowment(canvas.Overlay("Endowment")),
                nextScene = nextScene,
            }
        );
        // Added last, so that the tooltip lies over both pages.
        ItemPopups.AddTooltip(canvas.Overlay("Tooltip"));
    }

    private static DifficultySelection AddDifficulty(Entity root)
    {
        var page = Page.Under(root, "NewGame_Difficulty", "NewGame_Next");
        // The template is nested in the card row itself, which gives its copies the right parent
        // and size, and is inactive so that it does not take up a place as a card.
        return root.Add(
            new DifficultySelection
            {
                fadeGroup = page.Group,
                textDescription = page.Description,
                confirmButton = page.Confirm,
                displaySettings = DifficultyCards,
                entryTemplate = page.Cards.Nest("Difficulty", DifficultyCard).Inactive(),
            }
        );
    }

    private static EndowmentSelectionPanel AddEndowment(Entity root)
    {
        var page = Page.Under(root, "NewGame_Endowment", "NewGame_Begin");
        return root.Add(
            new EndowmentSelectionPanel
            {
                fadeGroup = page.Group,
                descriptionText = page.Description,
                confirmButton = page.Confirm,
                entryTemplate = page.Cards.Nest("Endowment", EndowmentCard).Inactive(),
            }
        );
    }

    private static DifficultySelection_Entry DifficultyCard(Entity root)
    {
        var card = Card.On(root, height: 240);
        var ribbon = root.Overlay("Recommended");
        // Badge returns an element inside the pill, so it is the parent that has to be pinned to
        // move the pill as a whole. The ribbon around it is the overlay that the entry gets as its
        // indicator.
        ribbon.Badge("NewGame_Recommended").Entity.Parent?.Pin(Align.Top, y: 14);
        return root.Add(
            new DifficultySelection_Entry
            {
                icon = card.Icon,
                title = card.Name,
                selectedIndicator = card.Chosen,
                lockedIndicator = card.Locked,
                recommendationIndicator = ribbon,
            }
        );
    }

    private static EndowmentSelectionEntry EndowmentCard(Entity root)
    {
        var card = Card.On(root, height: 300);
        // A child of the locked overlay, so it shows and hides with it. It wraps at the card's
        // inner width, as a hint can be longer than one line.
        var hint = card.Locked.Caption().Tinted(Theme.Text).Wrapping().Width(Card.InnerWidth).Centered();
        return root.Add(
            new EndowmentSelectionEntry
            {
                icon = card.Icon,
                displayNameText = card.Name,
                selectedIndicator = card.Chosen,
                lockedIndcator = card.Locked,
                lockedHintText = hint.Pin(Align.Bottom, y: Theme.WideGap),
            }
        );
    }

    private sealed record Page(FadeGroup Group, Entity Cards, Label Description, Button Confirm)
    {
        /// <summary>
        /// The title key also names the hint, so NewGame_Difficulty needs a text
        /// NewGame_Difficulty_Hint beside it.
        /// </summary>
        public static Page Under(Entity root, string titleKey, string confirmKey)
        {
            // Room for five cards of 232 and the four gaps between them: 1160 and four wide gaps.
            var page = root.Column(32).Named("Page").Width(5 * CardWidth + 4 * Theme.WideGap);
            var header = page.Column();
            header.Banner(titleKey).Shadowed().Centered();
            header.Heading($"{titleKey}_Hint").Shadowed().Centered();
            var cards = page.Row(Theme.WideGap).Named("Cards").Centered();
            var description = page.Panel().Height(200).Paragraph().Tinted(Theme.Text).Centered().Grow();
            var confirm = page.Row().Centered().PrimaryButton(confirmKey, Icons.Forward).Size(360, 64);
            return new Page(page.Fading(), cards, description, confirm);
        }
    }

    /// <summary>The icon and name keep their place at the top, leaving room below for what a locked card says.</summary>
    private sealed record Card(Image Icon, Label Name, Entity Chosen, Entity Locked)
    {
        /// <summary>
        /// What is left of the card's width after the side padding that On sets; the two must
        /// change together, or names and hints no longer fit the card.
        /// </summary>
        public const float InnerWidth = CardWidth - 2 * Theme.WideGap;

        /// <summary>
        /// Turns the given entity itself into the card, so that the entry component added to it
        /// afterwards sits on the same entity as the button. The icon has no picture and the name
        /// no text yet; the entry is given both.
        /// </summary>
        public static Card On(Entity root, float height)
        {
            root.AsColumn(20).Size(CardWidth, height).Pad(Theme.WideGap, 28).Aligned(Align.Top);
            root.AsButton(ButtonLook.Card).Backed(Color.White, Theme.PanelRadius);
            var icon = root.Dot(Theme.Well, 136).Icon(null, 80).Tinted(Theme.Accent);
            var name = root.Heading().Width(InnerWidth).Centered();
            // Lies over the icon and the name and dims them, while the padlock in its corner stays
            // clear of the dimming as a child of it.
            var locked = root.Overlay("Locked").Backed(Theme.Well.WithAlpha(0.72f), Theme.PanelRadius);
            locked.Icon(Icons.Lock).Pin(Align.TopRight, -Theme.WideGap, -Theme.WideGap);
            // The frame is made only here, after the locked overlay, and so lies on top of it.
            return new Card(icon, name, root.Frame(Theme.Accent, 4, Theme.PanelRadius).Entity, locked);
        }
    }
}

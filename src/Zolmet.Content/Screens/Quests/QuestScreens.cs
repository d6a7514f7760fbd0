/*
 * Builds the quest screens as trees of entities and hands the finished widgets to the components
 * that drive them. AddTo is the way in: the journal goes among the tabbed views and the dialogue
 * box among the overlays on each level, the giver screen only on the home level. The journal and
 * the giver screen share Split and TabStrip, and take their rows and details from QuestWidgets.
 * Order matters in the builders, because a widget must exist before the component that refers to
 * it, and children added earlier come first in their row or column.
 */
namespace Zolmet.Content.Screens.Quests;

/// <summary>The journal, the screen on which quests are taken and handed in, and the dialogue box.</summary>
internal static class QuestScreens
{
    private const float Width = 1400;
    private const float Height = 860;
    private const float ListWidth = 500;

    public static void AddTo(LevelParts level)
    {
        AddJournal(level.TabbedViews);
        if (level.IsHome)
            AddGiverScreen(level.Views);
        DialogueScreen.AddTo(level.Overlays);
    }

    private static void AddJournal(Entity views)
    {
        var view = views.ViewFrame("Journal");
        var window = view.Window("UI_Journal", Width, Icons.Quest).Height(Height);
        var (left, right) = Split(window);
        var tabs = TabStrip(left);
        var list = left.ScrollList();
        var journal = view.Entity.Add(
            new QuestView
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                showingContentType = QuestView.ShowContent.Active,
                questEntryParent = list.Content.Entity,
                questEntry = list.Content.QuestRow(),
                entryListPlaceHolder = list.Placeholder("UI_Journal_Empty", Icons.Exclamation).Stretch(),
                details = right.QuestDetails(),
            }
        );
        // The filters come after the journal because each button keeps it as its master. The first
        // matches the content that the journal is set to show above.
        Filter("UI_Quest_Active", QuestView.ShowContent.Active);
        Filter("UI_Quest_Finished", QuestView.ShowContent.History);

        void Filter(string key, QuestView.ShowContent content)
        {
            var (button, indicator) = tabs.Tab(key);
            button
                .Share()
                .Entity.Add(
                    new QuestViewFlagButton
                    {
                        master = journal,
                        button = button,
                        content = content,
                        selectionIndicator = indicator,
                    }
                );
        }
    }

    private static void AddGiverScreen(Entity views)
    {
        var view = views.ViewFrame("QuestGiver");
        // There is no title key because GiverGreeting writes the name of whoever is spoken to into
        // this window's title label.
        var window = view.Window(null, Width, Icons.Speech).Height(Height);
        var (left, right) = Split(window);
        AddGreeting(left, window.Title);
        // The component must exist before the tabs do, since GiverTab puts each new button into
        // its list.
        var tabs = TabStrip(left).Add(new QuestGiverTabs());
        var offers = GiverTab(tabs, "UI_Quest_Offers", QuestStatus.Avaliable);
        var running = GiverTab(tabs, "UI_Quest_Active", QuestStatus.Active);
        // This button is not kept, as only the offers and the running quests get a red dot.
        GiverTab(tabs, "UI_Quest_Finished", QuestStatus.Finished);
        var list = left.ScrollList();
        var details = right.QuestDetails();
        var action = right.PrimaryButton(null, Icons.Check).Named("Action").Inactive();
        var placeholder = list.Placeholder("UI_Quest_NoOffers", Icons.Quest).Stretch();
        // The localizor is the one on the placeholder's paragraph. EmptyGiverList changes its key
        // with the selected tab, so the key given above is only the first text.
        placeholder.Add(new EmptyGiverList { tabs = tabs, words = placeholder.GetInChildren<TextLocalizor>()! });
        view.Entity.Add(
            new QuestGiverView
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                tabs = tabs,
                uninspectedAvaliableRedDot = offers.RedDot(),
                activeRedDot = running.RedDot(),
                questEntriesParent = list.Content.Entity,
                entryPrefab = list.Content.QuestRow(),
                entryPlaceHolder = placeholder,
                details = details,
                btn_Interact = action,
                btnText = action.Label,
                btnImage = action.Entity.Require<Image>(),
                // The button's own look already tells the two states apart.
                interactableBtnImageColor = Color.White,
                uninteractableBtnImageColor = Color.White,
                questCompletePanel = AddCompletePanel(view.Entity),
            }
        );
    }

    /// <summary>
    /// The left column has a fixed width of 500, and the right one takes what the window's 1400
    /// leaves after that, the gap and the window's own margins.
    /// </summary>
    private static (Entity Left, Entity Right) Split(WindowParts window)
    {
        var halves = window.Body.Row(Theme.WideGap, tall: true).Grow();
        return (halves.Column(Theme.WideGap).Width(ListWidth), halves.Column(Theme.WideGap).Share());
    }

    /// <summary>
    /// The corner radius is the controls' radius plus the padding of 4, which keeps the strip's
    /// corners parallel to those of the buttons inside.
    /// </summary>
    private static Entity TabStrip(Entity parent) =>
        parent.Row(4).Named("Tabs").Pad(4).Backed(Theme.Well, Theme.ControlRadius + 4);

    /// <summary>
    /// Buttons enter the list in the order of the calls, the same order in which they stand on the
    /// strip. The button is returned so that the caller can hang a red dot on it.
    /// </summary>
    private static Button GiverTab(QuestGiverTabs tabs, string key, QuestStatus status)
    {
        var (button, indicator) = tabs.Tab(key);
        tabs.buttons.Add(
            button.Entity.Add(
                new QuestGiverTabButton
                {
                    button = button,
                    selectedIndicator = indicator,
                    status = status,
                }
            )
        );
        return button.Share().Pad(Theme.Gap, 0);
    }

    private static Entity RedDot(this Button tab) => tab.Dot(Theme.Bad, 14).Pin(Align.TopRight, -8, -8).Entity;

    private static void AddGreeting(Entity parent, Label title)
    {
        var card = parent.Row(Theme.WideGap).Named("Greeting").Pad(Theme.WideGap, Theme.Gap).Backed(Theme.Card);
        // The initialisers run from top to bottom and add children to the row as they go, so the
        // picture stands before the words. Swapping the two lines would swap them on screen.
        card.Add(
            new GiverGreeting
            {
                title = title,
                portrait = card.Picture(side: 128),
                words = card.Paragraph().Tinted(Theme.Text).Grow(),
            }
        );
    }

    private static QuestCompletePanel AddCompletePanel(Entity view)
    {
        var backdrop = view.Scrim().Named("QuestComplete");
        var card = backdrop.Panel().Pad(40, 32).Width(760).Rimmed(Theme.Accent.WithAlpha(0.6f), 2);
        card.Add(new ScaleFade { uniformScale = -0.08f });
        card.Row().Centered().Icon(Icons.Trophy, 72).Tinted(Theme.Accent);
        card.Caption("UI_Quest_Complete").Centered();
        var name = card.Title().Wrapping().Centered().Tinted(Theme.Accent);
        // This row is a template and starts inactive. Passing canClaim makes its entries
        // interactable here, unlike those on the sheet of details.
        var row = card.Column().Named("Rewards").RewardRow(canClaim: true);
        card.Caption("UI_Quest_ItemsGoToDock").Centered();
        var actions = card.Row(Theme.WideGap);
        // The initialisers also lay out the buttons, Later before Take all. Fading switches the
        // backdrop off, and the card inside goes with it, so nothing of the panel shows until its
        // fade group does.
        return backdrop.Entity.Add(
            new QuestCompletePanel
            {
                questNameText = name,
                rewardEntryTemplate = row,
                skipButton = actions.Button("UI_Quest_Later").Share(),
                takeAllButton = actions.PrimaryButton("UI_Quest_TakeAll", Icons.Hand).Share(),
                mainFadeGroup = backdrop.Fading(),
            }
        );
    }
}

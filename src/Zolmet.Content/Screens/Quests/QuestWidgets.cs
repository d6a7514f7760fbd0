/*
 * Builds the quest row, the reward row and the sheet of details, and returns each as a component
 * whose fields already point at its widgets. Nest runs a builder on a child entity, and the result
 * is left inactive because it serves as a template for entries. The sheet nests its own task and
 * reward templates inside the sections that hold those entries. Initialisers are evaluated from
 * top to bottom and many of them add a child, so moving a line in a builder can move a widget on
 * screen.
 */
namespace Zolmet.Content.Screens.Quests;

/// <summary>The rows and the sheet of details that the quest screens share.</summary>
internal static class QuestWidgets
{
    private const float RowHeight = 56;
    private const float PictureSide = 44;
    private const float ButtonWidth = 160;

    extension(IHasEntity parent)
    {
        public QuestEntry QuestRow() => parent.Entity.Nest("Quest", BuildQuestRow).Inactive();

        // The flag ends up in RewardEntry.interactable. The sheet of details leaves it false, and
        // the panel for a completed quest passes true.
        public RewardEntry RewardRow(bool canClaim = false) =>
            parent.Entity.Nest("Reward", root => BuildRewardRow(root, canClaim)).Inactive();

        /// <summary>The story, tasks and rewards of one quest, in all the spare room of a column.</summary>
        public QuestViewDetails QuestDetails()
        {
            var well = parent.Area("Details").Grow().Backed(Theme.Well);
            // The content is a layer of its own because the fade group goes on it. The placeholder
            // hangs on the well beside it, so it can show while the content is switched off.
            var content = well.Column().Named("Content").Stretch(new Edges(Theme.Padding, 20, Theme.Gap, 20));
            var header = content.Row(Theme.WideGap).Pad(new Edges(0, 0, Kit.Controls.ScrollGutter, 0));
            var name = header.Title().Tinted(Theme.Accent).Grow();
            header.Icon(Icons.Person, 24).Tinted(Theme.Muted);
            var giver = header.Figure().Tinted(Theme.Muted);
            var page = content.ScrollList().Content;
            var story = page.Paragraph().Tinted(Theme.Text);
            var tasks = Section(page, "UI_Quest_Tasks");
            var rewards = Section(page, "UI_Quest_Rewards");
            return well.Add(
                new QuestViewDetails
                {
                    displayName = name,
                    questGiverDisplayName = giver,
                    description = story,
                    tasksParent = tasks,
                    taskEntryPrefab = tasks.Nest("Task", BuildTaskRow).Inactive(),
                    rewardsParent = rewards,
                    rewardEntry = rewards.RewardRow(),
                    contentFadeGroup = content.Fading(),
                    placeHolder = well.Placeholder("UI_Quest_PickOne", Icons.Book).Stretch(),
                }
            );
        }
    }

    /// <summary>
    /// The heading is added to the page and only the column beneath it is returned, so the parent
    /// handed to the view holds entries and no heading.
    /// </summary>
    private static Entity Section(IHasEntity page, string key)
    {
        page.Row().Pad(new Edges(0, Theme.Gap, 0, 0)).Caption(key).Bold();
        return page.Column(6).Named(key);
    }

    private static QuestEntry BuildQuestRow(Entity root)
    {
        root.AsRowButton().MinHeight(64);
        // The name grows to fill the row, which pushes the check and the red dot to its far end.
        return root.Add(
            new QuestEntry
            {
                displayName = root.Text().Bold().Grow(),
                claimableIndicator = root.Icon(Icons.Check, 28).Tinted(Theme.Good).Entity,
                redDot = root.Dot(Theme.Bad, 14).Entity,
                selectionIndicator = root.Frame(Theme.Accent).Entity,
            }
        );
    }

    private static TaskEntry BuildTaskRow(Entity root)
    {
        AsLine(root);
        var status = root.Icon(Icons.Diamond, 26).Tinted(Theme.Accent);
        var picture = root.Picture(side: PictureSide);
        var text = root.Paragraph().Tinted(Theme.Text).Grow();
        var button = root.PrimaryButton(null).Small().Width(ButtonWidth);
        // As wide as the button and as high as a small control, so the description keeps its width
        // whichever of the two is shown.
        var greyed = root.Row().Named("Greyed").Size(ButtonWidth, Theme.SmallControlHeight).Centered();
        return root.Add(
            new TaskEntry
            {
                statusIcon = status,
                unsatisfiedIcon = Icons.Diamond,
                satisfiedIcon = Icons.Check,
                taskIcon = picture,
                description = text,
                interactionButton = button,
                interactionText = button.Label,
                targetNotInteractablePlaceHolder = greyed.Backed(Theme.Well),
                interactionPlaceHolderText = greyed.Caption().Bold().Tinted(Theme.Faint),
            }
        );
    }

    private static RewardEntry BuildRewardRow(Entity root, bool canClaim)
    {
        AsLine(root);
        root.Icon(Icons.Star, 26).Tinted(Theme.Money);
        var picture = root.Picture(side: PictureSide);
        var text = root.Text().Grow();
        // The indicator is the parent of what Badge returns. Were Badge to return its outermost
        // entity, this would be the whole row, and hiding the indicator would hide the reward.
        var waiting = root.Badge("UI_Quest_Unclaimed").Entity.Parent;
        var button = root.Button(null, Icons.Hand).Small().Width(ButtonWidth);
        // The status icon is looked up as the button's first child, so the hand must stay first
        // there. The clock is added after it and starts inactive.
        return root.Add(
            new RewardEntry
            {
                interactable = canClaim,
                rewardIcon = picture,
                rewardText = text,
                claimableIndicator = waiting,
                claimButton = button,
                buttonText = button.Label,
                statusIcon = button.Entity.Children[0].Require<Image>(),
                claimIcon = Icons.Hand,
                claimedIcon = Icons.Check,
                claimingIcon = button.Icon(Icons.Clock, 22).Inactive().Entity,
            }
        );
    }

    private static void AsLine(Entity root) =>
        root.AsRow(12).MinHeight(RowHeight).Pad(new Edges(Theme.WideGap, 6, Theme.Gap, 6)).Backed(Theme.Card);
}

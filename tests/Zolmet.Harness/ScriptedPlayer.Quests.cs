namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    private const int MostClicks = 400;

    /// <summary>Confirms through the dialogue that is playing, taking the answer that the cursor starts on.</summary>
    public void HearOut()
    {
        for (var presses = 0; DialogueUI.Active; presses++)
        {
            if (presses == MostClicks)
                throw new HarnessException("The dialogue does not end.");
            Input.Press(Key.Enter);
            game.Step(6);
        }
    }

    /// <summary>Sits through the welcome of a first arrival at home, if it is due, and leaves the screen that it ends on.</summary>
    public void BeWelcomed()
    {
        if (Component.FindEvery<CutScene>().Find(scene => scene.id == CutScenes.Homecoming) is not { Played: false })
            return;
        game.StepUntil(() => DialogueUI.Active);
        HearOut();
        game.StepUntil(() => View.ActiveView is QuestGiverView);
        Press(Key.Escape);
    }

    public QuestGiverView TalkTo(QuestGiverID id)
    {
        var giver = Find<QuestGiver>(each => each.ID == id);
        WalkTo(giver.Entity.Position, within: 2.5f, until: () => DialogueUI.Active);
        HearOut();
        return Open<QuestGiverView>(giver);
    }

    /// <summary>Clicks a quest in the list of the open screen, on a tab given by its text key.</summary>
    public void PickQuest(string tabKey, int questId)
    {
        ClickText(tabKey);
        Click(Find<QuestEntry>(row => row.Target?.id == questId));
    }

    /// <summary>Takes a quest from its giver and hears what there is to hear about it.</summary>
    public void Accept(int questId)
    {
        var view = TalkTo(GiverOf(questId));
        PickQuest("UI_Quest_Offers", questId);
        Click(view.btn_Interact);
        HearOut();
        HearRemarks();
        if (view.open)
            Press(Key.Escape);
    }

    /// <summary>Hands over what a quest asks for, hands it in and takes all its rewards.</summary>
    public void HandIn(int questId)
    {
        var view = TalkTo(GiverOf(questId));
        PickQuest("UI_Quest_Active", questId);
        HandOver();
        if (view.details.Target?.tasks.Find(task => !task.IsFinished()) is { } open)
            throw new HarnessException($"Quest {questId} still asks: {open.Description}");
        Click(view.btn_Interact);
        Click(view.questCompletePanel.takeAllButton);
        ClickUntil(() => CanReach(view.tabs.buttons[0]));
        Press(Key.Escape);
    }

    /// <summary>Presses the button of each task on show that has its items.</summary>
    public void HandOver()
    {
        var tasks = Find<QuestViewDetails>().Target?.tasks ?? [];
        for (var left = tasks.Count(task => !task.IsFinished() && task.PossibleValidInteraction); left > 0; left--)
            ClickText("Task_SubmitItems_Interact");
    }

    /// <summary>Clicks through a giver's speech bubbles until the interface is back.</summary>
    public void HearRemarks() => ClickUntil(() => GameplayUIManager.Instance?.canvasGroup.BlocksPointer == true);

    /// <summary>Tries the gun on the straw dummy from beside the gun stall's till, as a walk along the stalls comes by.</summary>
    public void ShootTheDummy()
    {
        WalkTo(BesideTheTill);
        ReadyGun();
        for (var frame = 0; frame < 60; frame++)
            AimAt(Burrow.Spots.Dummy.Position);
        Input.Click(Mouse.Position);
        Settle();
    }

    private static readonly Vector3 BesideTheTill = new(10.15f, 0, -0.45f);

    private static QuestGiverID GiverOf(int questId) => Campaign.Plans.Single(plan => plan.Id == questId).Giver;

    private void ClickUntil(Func<bool> isDone)
    {
        for (var clicks = 0; !isDone(); clicks++)
        {
            if (clicks == MostClicks)
                throw new HarnessException("Clicking leads nowhere.");
            ClickAnywhere();
            Settle();
        }
    }
}

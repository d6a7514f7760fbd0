/*
 * Drives the first quests through the player's own clicks, keys and walks, and checks what the
 * screen and the saved progress say afterwards. The game and Player members come from GameTests,
 * which is given a game with a fixed seed. Most tests enter the base, deal with a quest giver and
 * read the result from the view, the bubbles or the managers. The dialogue tests load the base
 * scene through ComeHomeUnannounced instead, so that the homecoming plays.
 */
namespace Zolmet.Tests.Playthroughs;

/// <summary>The start of the story, through keyboard and mouse alone.</summary>
public sealed class FirstQuestsTests() : GameTests(new(seed: 7))
{
    /// <summary>
    /// Looked up anew on each use, so it also finds the dialogue of a scene loaded later in the
    /// same test.
    /// </summary>
    private DialogueUI Dialogue => Player.Find<DialogueUI>();

    [Fact]
    public void The_homecoming_types_branches_is_answered_by_pointer_and_key_and_plays_once()
    {
        ComeHomeUnannounced();
        // Waits until the line is partly typed, with 1 to 19 letters showing, so that the key
        // press below interrupts the typing.
        game.StepUntil(() => Dialogue.text.Entity.IsActive && Dialogue.text.VisibleCharacters is > 0 and < 20);
        Assert.False(InputManager.InputActived);
        Player.Press(Key.Space);
        Assert.Equal(
            ("Homecoming_Line_1".ToPlainText(), int.MaxValue),
            (Dialogue.text.Text, Dialogue.text.VisibleCharacters)
        );
        game.Input.Press(PadButton.South);
        Player.Settle();
        Assert.Equal("Homecoming_Line_2".ToPlainText(), Dialogue.text.Text);
        Assert.False(Dialogue.continueIndicator.IsActive);

        // Each question asked drops out of the list, so the counts run 3, 2, 1. The first is
        // picked by pointer and the second by keys, to cover both ways.
        Assert.Equal(3, ClickOnToChoices());
        Player.ClickText("Homecoming_Ask_2");
        Assert.Equal("Homecoming_Answer_2".ToPlainText(), Dialogue.text.Text);
        Assert.Equal(2, ClickOnToChoices());
        Player.Press(Key.Up);
        Player.Press(Key.Enter);
        Assert.Equal("Homecoming_Answer_1".ToPlainText(), Dialogue.text.Text);
        Assert.Equal(1, ClickOnToChoices());
        Player.BeWelcomed();

        // The save is collected before the relaunch, so that the new session knows the homecoming
        // has played. Two seconds into the second arrival the player must already have control.
        SavesSystem.CollectSaveData();
        game.Relaunch();
        ComeHomeUnannounced();
        game.StepSeconds(2);
        Assert.True(InputManager.InputActived);
    }

    [Fact]
    public void A_newcomer_takes_a_quest_follows_its_mark_hands_it_in_and_collects_the_reward()
    {
        game.Enter(SceneIds.Base);
        Assert.Equal(0, EXPManager.Level);
        Assert.Equal([QuestGiverID.Jeff], GiversWithNews());
        Player.Accept(QuestIds.SettlingIn);
        // The giver's mark goes out once the quest is taken and returns below only when the tasks
        // are done and it can be handed in.
        Assert.Empty(GiversWithNews());
        Player.TakeStarterKit();
        Player.Use(Player.Station("Burrow_Well"));
        Player.ShootTheDummy();
        Assert.Equal([QuestGiverID.Jeff], GiversWithNews());
        Player.HandIn(QuestIds.SettlingIn);
        Player.Accept(QuestIds.ThereAndBack);

        Player.GoRaiding(SceneIds.OrchardRoad);
        game.Character.health.SetInvincible(true);
        Player.Press(Key.M);
        // The quest's circle is centred on the place that it names, so the two captions must not share a spot.
        var overlap = Plate("Quest_2").Intersect(Plate("Place_FillingStation"));
        // Only an overlap with an area fails: plates that share an edge, say 120 wide by 0 high,
        // pass.
        Assert.True(overlap.Width * overlap.Height == 0, $"The quest's caption covers the place's by {overlap}.");
        Player.Press(Key.M);
        // The mark is held in a variable because its disappearance is the sign that the place was
        // found, and that ends the walk.
        var mark = Player.Find<SimplePointOfInterest>(point => point.displayName == "Quest_2");
        Player.Advance(mark.Entity.Position, until: () => !mark.IsAlive());
        Player.Evacuate();

        // Read before the hand-in, so that the check below measures the reward of 250 alone,
        // whatever was earned on the raid.
        var money = EconomyManager.Money;
        Player.HandIn(QuestIds.ThereAndBack);
        Assert.Equal((money + 250, 1), (EconomyManager.Money, EXPManager.Level));
        Player.Open<StorageDock>(Player.Station("Burrow_Dock"));
        Player.ClickText("UI_Dock_Take");
        Assert.Contains(PlayerStorage.Inventory!, item => item.TypeID == ItemIds.Crowbar);
        // The expected givers stand in the order of their enum values, since GiversWithNews sorts
        // by ID.
        Assert.Equal([QuestGiverID.Jeff, QuestGiverID.Xavier, QuestGiverID.Orange, QuestGiverID.Bob], GiversWithNews());
    }

    [Fact]
    public void Walking_from_the_road_onto_any_part_of_the_filling_station_finds_it()
    {
        game.Enter(SceneIds.Base);
        // The quest is activated directly rather than accepted from its giver, as only the finding
        // is under test. It has to be active by the time its task is looked up below, where Single
        // throws without it.
        QuestManager.Instance!.ActivateQuest(QuestIds.ThereAndBack);
        SavesSystem.CollectSaveData();
        game.Enter(SceneIds.OrchardRoad);
        game.Character.health.SetInvincible(true);
        var find = QuestManager
            .Instance!.ActiveQuests.Single(quest => quest.id == QuestIds.ThereAndBack)
            .tasks.OfType<QuestTask_ReachLocation>()
            .Single();

        // The station's middle stands at (20, 0.5); its forecourt is 32 m long and 14 m deep, the shop behind it.
        var road = new Vector3(20, 0, -24);
        var missed = new List<string>();
        foreach (
            var (where, spot) in new[]
            {
                ("by the price sign", new Vector3(6.5f, 0, -5.5f)),
                ("under the canopy", new Vector3(15, 0, 0)),
                ("at the forecourt's far corner", new Vector3(35, 0, -5.5f)),
                ("in the shop", new Vector3(11, 0, 12)),
            }
        )
        {
            // Puts the task back to unfinished for each spot; otherwise the first success would
            // count for the rest. The walk starts from z = -24, 18.5 m short of the nearest spots
            // at z = -5.5, and the check below proves that the start does not count.
            find.SetupSaveData(false);
            game.Place(road);
            game.Step(4);
            Assert.False(find.IsFinished(), "The road well short of the station already counts as finding it.");
            Player.WalkTo(spot, within: 1, until: find.IsFinished);
            game.Step(4);
            if (!find.IsFinished())
                missed.Add(where);
        }
        Assert.Empty(missed);
    }

    [Fact]
    public void A_giver_with_nothing_more_to_offer_says_where_the_quest_taken_waits()
    {
        game.Enter(SceneIds.Base);
        Player.Accept(QuestIds.SettlingIn);
        var view = Player.TalkTo(QuestGiverID.Jeff);
        Player.ClickText("UI_Quest_Offers");

        // With no offers left, the placeholder takes the list's place and must name the tab where
        // the quest now is. Choosing the quest on that tab hides it again.
        Assert.True(view.entryPlaceHolder.IsActive);
        Assert.Contains("UI_Quest_Active".ToPlainText(), view.entryPlaceHolder.GetInChildren<Label>()!.Text);
        Player.PickQuest("UI_Quest_Active", QuestIds.SettlingIn);
        Assert.False(view.entryPlaceHolder.IsActive);
    }

    /// <summary>
    /// Finds the map marker by its translated caption and returns the screen bounds of the
    /// caption's parent, which is the whole plate and not just the letters.
    /// </summary>
    private Rect Plate(string captionKey) =>
        Player
            .Find<PointOfInterestEntry>(marker => marker.displayName.Text == captionKey.ToPlainText())
            .displayName.Entity.Parent!.Rect.ScreenBounds;

    [Fact]
    public void Escape_first_skips_the_rewards_which_then_wait_on_the_finished_tab()
    {
        game.Enter(SceneIds.Base);
        Player.Accept(QuestIds.SettlingIn);
        Player.TakeStarterKit();
        Player.Use(Player.Station("Burrow_Well"));
        Player.ShootTheDummy();
        var view = Player.TalkTo(QuestGiverID.Jeff);
        Player.PickQuest("UI_Quest_Active", QuestIds.SettlingIn);
        Player.Click(view.btn_Interact);

        Player.Press(Key.Escape);
        // The first Escape is spent on the rewards, so the giver's view has to stay open. Only the
        // last Escape, after the claim, gives control back.
        Assert.True(view.open);
        Player.PickQuest("UI_Quest_Finished", QuestIds.SettlingIn);
        Player.ClickText("领取");
        Player.ClickText("领取");
        Assert.True(view.details.Target!.AreRewardsClaimed());
        Player.Press(Key.Escape);
        Assert.True(InputManager.InputActived);
    }

    [Fact]
    public void A_givers_bubbles_take_a_hasty_or_a_moving_click_and_leave_the_player_in_the_world()
    {
        game.Enter(SceneIds.Base);
        var view = Player.TalkTo(QuestGiverID.Jeff);
        Player.PickQuest("UI_Quest_Offers", QuestIds.SettlingIn);
        Player.Click(view.btn_Interact);
        // The player's own bubble is ruled out by its target, so this is the giver's.
        var bubble = Player.Find<DialogueBubble>(each => each.Entity.IsActive && each.Target != game.Character.Entity);
        var first = bubble.text.Text;

        // Clicked the moment the last letter shows, before the prompt has come up.
        game.StepUntil(() => bubble.text.VisibleCharacters == bubble.text.CharacterCount, 10);
        var onIt = bubble.Entity.Rect.ScreenBounds.Center;
        game.Input.MoveTo(onIt);
        game.Input.Hold(MouseKey.Left);
        game.Input.Release(MouseKey.Left);
        game.StepUntil(() => bubble.text.Text != first, 2, "the hasty click to be taken");

        // Pressed on the bubble and let go beside it, the hand still moving.
        game.StepUntil(() => bubble.interactIndicator.IsActive, 10);
        // Measured again, because the bubble may have changed its place or size with the new text.
        onIt = bubble.Entity.Rect.ScreenBounds.Center;
        game.Input.MoveTo(onIt);
        game.Input.Hold(MouseKey.Left);
        // Moving a full height from the centre ends half a height past the edge: for a bubble 40
        // high centred at 100, the edge is at 120 and the release at 140.
        game.Input.MoveTo(onIt + new Vector2(0, bubble.Entity.Rect.ScreenBounds.Height));
        game.Input.Release(MouseKey.Left);
        Player.Settle();

        Assert.False(bubble.Entity.IsActive);
        // The extra second gives a late reaction to the click time to show, such as the giver's
        // view opening again.
        game.StepSeconds(1);
        Assert.False(view.open);
        Assert.True(InputManager.InputActived);
    }

    [Fact]
    public void A_passing_remark_does_not_leave_a_givers_bubbles_deaf_to_clicks()
    {
        game.Enter(SceneIds.Base);
        QuestManager.Instance!.ActivateQuest(QuestIds.SettlingIn);
        Player.Settle();

        // The remark hangs over the player and is awaited to its end before the giver's bubbles
        // are clicked through.
        game.Await(DialogueBubblesManager.Show("Hm.", game.Character.Entity));
        Player.HearRemarks();

        Assert.True(GameplayUIManager.Instance!.fadeGroup.IsShown);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_dialogue_blocks_nothing_in_the_next_level()
    {
        ComeHomeUnannounced();
        game.StepUntil(() => Dialogue.continueIndicator.IsActive);

        // Entered while a line still waits for an answer, so the dialogue never gets to end by
        // itself and its hold on the input must be dropped with the level.
        game.Enter(TestGround.Plan());
        Assert.True(InputManager.InputActived);
        Assert.False(DialogueUI.Active);
    }

    private static List<QuestGiverID> GiversWithNews() =>
        [
            .. Component
                .FindEvery<QuestGiver>()
                .Where(giver => giver.inspectionIndicator!.IsActive)
                .Select(giver => giver.ID)
                .Order(),
        ];

    // The harness's own ways into a level skip the welcome.
    private void ComeHomeUnannounced()
    {
        Stage.Load(Burrow.Plan.Scene);
        game.WaitUntilPlayable();
    }

    /// <summary>
    /// Clicks through the lines until the choices show, 40 clicks at most, and returns how many
    /// there are. It does not fail by itself when they stay hidden; the callers assert the count.
    /// </summary>
    private int ClickOnToChoices()
    {
        for (var clicks = 0; clicks < 40 && !Dialogue.choiceListFadeGroup.IsShown; clicks++)
        {
            Player.ClickAnywhere();
            Player.Settle();
        }
        return Component.FindEvery<DialogueUIChoice>().Count;
    }
}

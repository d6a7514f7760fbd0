/*
 * Follows tasks from the items handed over to the rewards claimed, including marks on the map,
 * spawned objects and the flags that call for attention. Each test accepts a quest through
 * QuestTest, acts as the player would, and compares counts or flags. Rewards may take several
 * frames to arrive, so ClaimAll steps the game after claiming.
 */
namespace Zolmet.Tests.Game.Quests;

public sealed class TaskAndRewardTests : QuestTest
{
    [Fact]
    public void Handing_over_takes_only_what_is_needed_and_the_mark_stays_away()
    {
        var task = Accept(plan => plan.Bring(3, ItemIds.Bolts, near: InAnnex)).tasks[0];
        Assert.Equal(1, CountMarks());
        var bolts = game.Give(ItemIds.Bolts, 4);

        task.Interact();
        game.Give(ItemIds.Bolts, 1);
        game.Step();

        // Three of the four bolts are taken, and the new one joins the rest to make 2. Having
        // bolts again must not bring back the mark of a finished task.
        Assert.Equal((true, 2, 0), (task.IsFinished(), bolts.StackCount, CountMarks()));
    }

    [Fact]
    public void Handing_over_waits_for_the_whole_amount_and_announces_each_item_and_the_end_once_more()
    {
        // With a stack size of 1 the two valves are separate items, which the count of notices
        // below depends on.
        Assert.Equal(1, ItemAssetsCollection.GetMetaData(ItemIds.PumpValve).maxStackCount);
        var task = Accept(plan => plan.Bring(2, ItemIds.PumpValve, near: InAnnex)).tasks[0];
        var notices = 0;
        void Count(Quest quest, Task finished) => notices++;
        QuestManager.OnTaskFinishedEvent += Count;

        game.Give(ItemIds.PumpValve);
        game.Step();
        // One valve of two is not enough to hand over, so the mark still shows where to find more.
        Assert.Equal((false, false, 1), (task.PossibleValidInteraction, task.NeedInspection, CountMarks()));
        game.Give(ItemIds.PumpValve);
        game.Step();
        Assert.Equal((true, true, 0), (task.PossibleValidInteraction, task.NeedInspection, CountMarks()));
        task.Interact();
        QuestManager.OnTaskFinishedEvent -= Count;

        // Three notices: one for each of the two valves and one for the finished task.
        Assert.Equal((true, 3, 0), (task.IsFinished(), notices, ItemUtilities.GetItemCount(ItemIds.PumpValve)));
    }

    [Fact]
    public void Spawns_exist_only_in_their_own_area_once_a_visit_and_a_picked_up_item_loses_its_mark()
    {
        var flag = Template.Plain("Flag", root => root.Add(new TaskEventEmitter { eventKey = "Wave" }));
        Accept(plan => plan.Recover(ItemIds.PumpValve, InAnnex).Do("Wave", InAnnex, _ => flag));
        // Items, props and marks. Both marks show from the start, though nothing is spawned until
        // the annex is visited.
        Assert.Equal((0, 0, 2), Census());

        Visit(InAnnex);
        Assert.Equal((1, 1, 2), Census());
        Visit(new($"{TestGround.Id}_Field", "StartPoints/Middle"));
        // Leaving the annex removes what was spawned there, and coming back must give one of each
        // and not two.
        Assert.Equal((0, 0, 2), Census());
        Visit(InAnnex);
        game.Player.Use(game.Player.Find<InteractablePickup>());
        game.Player.Settle();
        // Picking up the item takes away its mark, while the flag and its mark stay.
        Assert.Equal((0, 1, 1), Census());

        static (int Items, int Props, int Marks) Census() =>
            (
                Component.FindEvery<InteractablePickup>().Count,
                Component.FindEvery<TaskEventEmitter>().Count,
                CountMarks()
            );
    }

    [Fact]
    public void Rewards_wait_for_the_hand_in_and_are_given_once_in_full_stacks()
    {
        var quest = Accept(plan => plan.Pays(70, exp: 40).Gives(ItemIds.Bolts, FullStack * 2 + 1));
        var money = EconomyManager.Money;
        // Claiming before the hand-in must change nothing and must not spoil the later claim.
        ClaimAll();
        Assert.DoesNotContain(quest.rewards, reward => reward.Claimed);

        Assert.True(quest.TryComplete());
        Assert.False(quest.TryComplete());
        ClaimAll();
        Assert.Equal([FullStack, FullStack, 1], game.Bag.Select(item => item.StackCount));
        // The claimed state is saved too, so claiming after the restart adds no second 70 and no
        // second 40.
        SaveAndRestart();
        ClaimAll();

        Assert.Equal((money + 70, 40), (EconomyManager.Money, EXPManager.EXP));
    }

    [Fact]
    public void An_item_reward_that_cannot_be_made_stays_claimable()
    {
        game.Logged.AllowErrors("987654");
        var quest = Accept(plan => plan.Gives(987654));
        quest.TryComplete();

        ClaimAll();

        // Claiming has to be reset as well, or the failed reward would look busy and could not be
        // claimed again.
        Assert.Equal((false, false), (quest.rewards[0].Claimed, quest.rewards[0].Claiming));
    }

    [Fact]
    public void An_item_reward_whose_second_stack_fails_delivers_nothing_and_can_be_claimed_again()
    {
        const int Vase = 5000;
        // The countdown fails the build that finds it at 0. From -1 it only moves further away, so
        // builds succeed until it is set.
        var untilFailure = -1;
        var template = Template.Of(
            "Vase",
            root =>
                untilFailure-- == 0
                    ? throw new InvalidOperationException("Smashed")
                    : root.Add(new Item { typeID = Vase })
        );
        ItemAssetsCollection.Instance!.entries.Add(new(Vase, template));
        var reward = Accept(plan => plan.Gives(Vase, 2)).rewards[0];
        Live.TryComplete();
        // Reading the prototype builds it now, so that this does not use up a step of the
        // countdown.
        Assert.Equal(Vase, template.Prototype.TypeID);

        // The first vase finds 1 and is made, and the second finds 0 and throws. The finished one
        // must not be delivered alone. The countdown is then below 0, so the next claim succeeds.
        untilFailure = 1;
        reward.Claim();
        game.Step(10);
        game.Logged.ExpectError("Smashed");
        Assert.Equal((false, 0), (reward.Claimed, ItemUtilities.GetItemCount(Vase)));

        ClaimAll();
        Assert.Equal((true, 2), (reward.Claimed, ItemUtilities.GetItemCount(Vase)));
    }

    [Fact]
    public void Attention_goes_to_an_unseen_offer_a_quest_ready_to_hand_in_and_the_flag_of_one_in_hand()
    {
        var quest = Accept(plan => plan.Do("Wave").Pays(10, exp: 0));
        // This is the template in the catalogue, whose flag depends on whether the offer was ever
        // inspected. The accepted quest is another object with its own flag.
        var offer = GameplayDataSettings.QuestCollection.Get(Id)!;
        Assert.True(offer.NeedInspection);
        QuestManager.SetEverInspected(Id);
        Assert.False(offer.NeedInspection);

        quest.NeedInspection = true;
        Assert.True(QuestManager.AnyQuestNeedsInspection);
        quest.NeedInspection = false;
        Assert.False(QuestManager.AnyQuestNeedsInspection);
        TaskEvent.EmitTaskEvent("Wave");
        // The flag was just cleared, so it is the finished last task that raises it again.
        Assert.True(quest.NeedInspection);

        // Set by hand, so that completing the quest has something to clear in the stored field.
        quest.NeedInspection = true;
        Assert.True(quest.TryComplete());
        ClaimAll();
        Assert.Equal((false, false), (quest.needInspection, QuestManager.AnyQuestNeedsInspection));
    }

    [Fact]
    public void A_quest_without_tasks_can_be_handed_in_at_once_and_without_rewards_counts_as_claimed()
    {
        var quest = Accept(plan => plan);

        Assert.True(quest.NeedInspection);
        Assert.True(quest.AreRewardsClaimed());
        Assert.True(quest.TryComplete());
        Assert.True(QuestManager.IsQuestFinished(Id));
        Assert.False(QuestManager.IsQuestAvaliable(Id));
    }

    private static int FullStack => ItemAssetsCollection.GetMetaData(ItemIds.Bolts).maxStackCount;

    private void ClaimAll()
    {
        Live.rewards.ForEach(reward => reward.Claim());
        Live.rewards.ForEach(reward => reward.Claim());
        game.Step(10);
    }
}

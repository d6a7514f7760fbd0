/*
 * Plays the campaign from a death on the first raid to the closing scene, in rounds called
 * evenings. Tasks done during a raid are handed in at the start of the next evening, which may
 * open new offers. Once the history holds as many quests as the plans, rewards, endowments and
 * story flags are checked.
 */
namespace Zolmet.Tests.Playthroughs;

public sealed class CampaignTests
{
    [Fact]
    public void Every_quest_can_be_finished_in_order_and_the_story_ends_once()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var errands = new ErrandRunner(game);
        errands.DieOnce();

        for (var evening = 0; QuestManager.Instance!.HistoryQuests.Count < Campaign.Plans.Count; evening++)
        {
            // Evenings 0 to 29 may run; a thirtieth that leaves quests open fails here and names
            // the tasks.
            Assert.True(
                evening < 30,
                $"Stuck with: {string.Join("; ", ErrandRunner.OpenTasks.Select(task => task.Description))}"
            );
            errands.HandInWhatIsDone();
            errands.TakeEveryOffer();
            errands.WorkAtHome();
            errands.RaidWhereTasksWait();
        }

        Assert.All(QuestManager.Instance.HistoryQuests, quest => Assert.True(quest.AreRewardsClaimed()));
        Assert.True(EndowmentManager.GetEndowmentUnlocked(EndowmentIndex.Berserker));
        Assert.True(EndowmentManager.GetEndowmentUnlocked(EndowmentIndex.Marksman));
        Assert.True(SavesSystem.Load<bool>("CutScene_" + CutScenes.Closing));

        game.Player.WalkTo(Burrow.Spots.Campfire.Position, within: 2, until: () => DialogueUI.Active);
        game.Player.HearOut();
        // Returning to the base would start the fireside dialogue again if it were not limited to
        // one showing.
        game.TravelTo(SceneIds.Base);
        game.Player.Press(Key.J);
        game.Player.Press(Key.Escape);
        Assert.False(DialogueUI.Active);
        Assert.True(SavesSystem.Load<bool>("CutScene_" + CutScenes.Fireside));
        game.Player.Find<MeshRenderer>(model => model.Mesh == QuestModels.Trophy);
        Assert.All(Component.FindEvery<QuestGiver>(), giver => Assert.False(giver.inspectionIndicator!.IsActive));
    }
}

/*
 * Saves quests in progress, starts the game again and checks what comes back, with sound, damaged
 * and foreign records. Accept sets up the quest, the helpers at the end advance its tasks, and
 * SaveAndRestart writes and reloads the save, optionally altering it in between. Live must be read
 * again after a restart, because the earlier quest object belongs to the previous run.
 */
namespace Zolmet.Tests.Game.Quests;

public sealed class QuestSaveTests : QuestTest
{
    [Fact]
    public void Every_kind_of_task_keeps_its_progress_across_a_restart_and_goes_on_from_there()
    {
        var quest = Accept(plan =>
            plan.DefeatWith(2, ItemIds.Knife)
                .Use(2, ItemIds.Apple)
                .Bring(3, ItemIds.Bolts)
                .Reach(InAnnex)
                .Do("Wave")
                .Learn(PerkTreeIds.Fitness, PerkIds.ThickFur)
                .Survive()
                .Construct(BuildingIds.Stove)
        );
        KillWith(ItemIds.Knife);
        KillWith(ItemIds.Crowbar);
        EatAnApple();
        HandOverBolts(2);
        Visit(InAnnex);
        TaskEvent.EmitTaskEvent("Wave");
        PerkTreeManager.GetPerkTree(PerkTreeIds.Fitness)!.Perks[0].ForceUnlock();
        LevelManager.Instance!.NotifyEvacuated();
        // One entry for each task in the order of the plan. The crowbar kill is not counted, and
        // the building task saves nothing of its own.
        object?[] progress = [1, 1, 2, true, true, true, true, null];
        Assert.Equal(progress, quest.tasks.Select(task => task.GenerateSaveData()));

        SaveAndRestart();

        Assert.Equal(progress, Live.tasks.Select(task => task.GenerateSaveData()));
        Assert.Equal(0, CountMarks());
        // One more of each brings the counts from 1, 1 and 2 to the 2, 2 and 3 they need. The
        // stove is still missing, so the quest cannot be completed.
        KillWith(ItemIds.Knife);
        EatAnApple();
        HandOverBolts(1);
        Assert.IsType<QuestTask_ConstructBuilding>(Assert.Single(Live.tasks, task => !task.IsFinished()));
        Assert.False(Live.TryComplete());
    }

    /// <summary>
    /// One kill of two is forgotten with the raid, whereas a count that reached 2 is kept.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void A_count_for_one_raid_starts_again_unless_it_was_reached(int kills, int kept)
    {
        Accept(plan => plan.Defeat(2, Enemies.Wolf, TestGround.Id, inOneRaid: true));
        for (var kill = 0; kill < kills; kill++)
            KillWith(ItemIds.Knife);

        SaveAndRestart();

        Assert.Equal(kept, Live.tasks[0].GenerateSaveData());
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_set_aside_before_it_is_overwritten()
    {
        Accept(plan => plan.Do("Wave"));

        // The scribble replaces the quest record after it was collected and before the file is
        // written. The next collection would overwrite it, so it must have been moved to the spare
        // key by then.
        SaveAndRestart(() => SavesSystem.Save("QuestData", "scribble"));
        SavesSystem.CollectSaveData();

        game.Logged.ExpectError("在加载Quest存档时出现了错误");
        game.Logged.ExpectError("kept under a spare key");
        Assert.Equal("scribble", SavesSystem.Load<string>("QuestData.spare.1"));
    }

    [Fact]
    public void An_unknown_quest_and_payloads_of_the_wrong_kind_spoil_nothing_else()
    {
        Accept(plan => plan.Bring(1, ItemIds.Bolts).Do("Wave").Gives(ItemIds.Apple));
        // The first task counts items and cannot use true, so it starts afresh. The second is a
        // plain flag, for which true is right. The reward's 7 is of the wrong kind and leaves it
        // unclaimed.
        var muddled = new Quest.SaveData
        {
            id = Id,
            taskStatus = [new(1, true, null), new(2, true, null)],
            rewardStatus = [new(1, null, 7)],
        };

        SaveAndRestart(() =>
            SavesSystem.Save(
                "QuestData",
                new QuestManager.SaveData { activeQuestsData = [new() { id = 999 }, muddled] }
            )
        );
        QuestManager.Instance!.ActivateQuest(999);

        Assert.False(QuestManager.IsQuestAvaliable(999));
        game.Logged.ExpectError("未找到Quest 999");
        Assert.Equal([false, true], Live.tasks.Select(task => task.IsFinished()));
        Assert.False(Live.AreRewardsClaimed());
    }

    [Fact]
    public void A_change_of_slot_leaves_the_old_slots_quests_and_marks_behind()
    {
        Accept(plan => plan.Reach(InAnnex));
        Assert.Equal(1, CountMarks());

        SavesSystem.SetFile(SavesSystem.CurrentSlot + 1);
        // The slot changes without a relaunch, so the running manager has to drop its quests and
        // their marks itself.
        game.Step();

        Assert.Empty(QuestManager.Instance!.ActiveQuests);
        Assert.Equal(0, CountMarks());
    }

    private void KillWith(int weaponId)
    {
        var wolf = game.Await(
            Enemies.Wolf.Value.CreateCharacterAsync(new Vector3(20, 0, 20), Vector3.Forward, -1, null, false)
        )!;
        // The weapon is named in the damage alone and need not be in the player's hand. A damage
        // of 1000 is meant to kill at one blow.
        wolf.health.Hurt(new DamageInfo(game.Character) { damageValue = 1000, fromWeaponItemID = weaponId });
    }

    private void EatAnApple() => game.Give(ItemIds.Apple, 1).Use(game.Character);

    private void HandOverBolts(int count)
    {
        game.Give(ItemIds.Bolts, count);
        // Single makes this fail unless the quest has exactly one hand-over task.
        Live.tasks.OfType<SubmitItems>().Single().Interact();
    }
}

/*
 * Works through quests at home: takes offers, fulfils tasks that can be done there and hands in
 * finished quests. The public methods make up one evening and read the quest manager afresh, so
 * they share no progress of their own. Task types choose the work in WorkAtHome, and event tasks
 * go on to DoAtHome by their key. Kinds without a case are passed over and left to the raids. The
 * runner supplies costs and items, and then goes through the player's screens.
 */
namespace Zolmet.Tests.Playthroughs;

/// <summary>
/// Does whatever the active quests ask. It is handed gear, is moved about and strikes hard, but never touches a quest:
/// they advance by the screens and by the game's own events.
/// </summary>
internal sealed partial class ErrandRunner(HeadlessGame game)
{
    /// <summary>
    /// Builds a new list on each call, so tasks can finish while a caller loops over it. The quest
    /// manager must already exist.
    /// </summary>
    public static List<Task> OpenTasks =>
        [.. QuestManager.Instance!.ActiveQuests.SelectMany(quest => quest.tasks).Where(task => !task.IsFinished())];

    private ScriptedPlayer Player => game.Player;

    public void TakeEveryOffer()
    {
        // Searched again after each acceptance, in the order of the plans. The assertion also ends
        // the loop if an offer stays open, which would otherwise be found again for ever.
        while (Campaign.Plans.FirstOrDefault(plan => QuestManager.IsQuestAvaliable(plan.Id)) is { } offer)
        {
            Approach(offer.Giver);
            Player.Accept(offer.Id);
            Assert.True(QuestManager.AreQuestsActive([offer.Id]), $"Quest {offer.Id} was not taken.");
        }
    }

    public void HandInWhatIsDone()
    {
        while (QuestManager.Instance!.ActiveQuests.FirstOrDefault(IsReady) is { } quest)
        {
            Approach(quest.QuestGiverID);
            Player.HandIn(quest.id);
            Player.HearOut();
            game.Step(2);
            Assert.True(quest.Complete, $"Quest {quest.id} was not handed in.");
        }

        // A task that still waits for its items to be handed over counts as ready, because handing
        // in the quest is what completes it.
        static bool IsReady(Quest quest) => quest.tasks.All(task => task.IsFinished() || task.PossibleValidInteraction);
    }

    public void WorkAtHome()
    {
        // The second check is made as the loop reaches each task, so one that was finished by the
        // work on an earlier task is skipped.
        foreach (var task in OpenTasks.Where(task => !task.IsFinished()))
            WorkAtHome(task);
        // The formula is registered once, after its quest is finished; later evenings find it
        // unlocked.
        if (QuestManager.IsQuestFinished(QuestIds.NeutralParty) && !CraftingManager.IsFormulaUnlocked("Suppressor"))
            Player.Register(game.Give(ItemIds.FormulaSuppressor));
    }

    private void WorkAtHome(Task task)
    {
        switch (task)
        {
            // Items are supplied only when the task does not spawn its own; spawned ones are
            // picked up on a raid by WorkIn.
            case SubmitItems { PossibleValidInteraction: false } wish when task.Entity.Get<SpawnItemForTask>() is null:
                game.Afford(new Cost((wish.itemTypeID, wish.requiredAmount)));
                break;
            case QuestTask_UseItem use:
                for (var times = 0; times < use.requireAmount; times++)
                    UseWhileHurt(use.itemTypeID);
                break;
            case QuestTask_UnlockPerk lesson:
                var perks = PerkTreeManager.GetPerkTree(lesson.perkTreeID)!.Perks;
                // The perk is found by its entity's name, and Single throws if that name is
                // missing or occurs twice.
                game.Afford(perks.Single(perk => perk.Entity.Name == lesson.perkObjectName).Requirement.cost);
                Player.LearnPerk(lesson.perkTreeID, lesson.perkObjectName);
                break;
            case QuestTask_ConstructBuilding job:
                game.Afford(BuildingDataCollection.GetInfo(job.buildingID).cost);
                Player.Build(job.buildingID, 0, 0);
                break;
            case QuestTask_TaskEvent deed:
                DoAtHome(deed.eventKey);
                break;
        }
    }

    private void DoAtHome(string deed)
    {
        switch (deed)
        {
            case Deeds.DrinkAtWell:
                Player.Use(Player.Station("Burrow_Well"));
                break;
            case Deeds.HitDummy:
                Player.TakeStarterKit();
                Player.ShootTheDummy();
                break;
            case Deeds.Sell:
                var spoon = game.Give(ItemIds.Spoon);
                Player.OpenShop(Merchants.Jeff);
                Player.Sell(spoon);
                Player.Press(Key.Escape);
                break;
            case Deeds.Craft:
                // The formula is looked up by the constant's own name, "Bandage", so renaming the
                // constant changes the lookup.
                game.Afford(CraftingManager.GetFormula(nameof(ItemIds.Bandage)).cost);
                Player.Craft(ItemIds.Bandage);
                break;
            case Deeds.Sleep:
                Player.Click(Player.Open<SleepView>(Player.Station("Burrow_Bed")).confirmButton);
                game.StepSeconds(3);
                game.WaitUntilPlayable();
                Player.Press(Key.Escape);
                break;
            case Deeds.CastLine:
                CastALine();
                break;
            case Deeds.ScoreBasket:
                ScoreABasket();
                break;
            case Deeds.PleaseQuor:
                // Only the disguise is put together at home; talking to Quor and the deed itself
                // follow on the raid.
                DressAsDrevani();
                break;
        }
    }

    private void CastALine()
    {
        game.Give(ItemIds.Worm);
        game.Place(Burrow.Spots.Jetty.Position);
        game.Character.ChangeHoldItem(game.Give(ItemIds.FishingRod));
        Player.InteractWith(Player.Station("Fishing_Prompt"));
        Player.Cast();
        game.StepSeconds(1);
        Player.Press(Key.Escape);
        // Waits until fishing has ended, so that the next errand does not start in the middle of
        // the action.
        game.StepUntil(() => game.Character.CurrentAction is null);
    }

    private void ScoreABasket()
    {
        Player.TakeInHand(game.Give(ItemIds.Basketball));
        // The narrow tolerance makes the throw start from nearly the same spot each time.
        Player.WalkTo(Burrow.Spots.Hoop.Offset(forward: 4.2f).Position, within: 0.2f);
        Player.ThrowAt(Burrow.Spots.Hoop.Position);
        game.StepSeconds(3);
    }

    private void DressAsDrevani()
    {
        var (look, faces) = (new Condition_Drevani(), LevelManager.Instance!.customFaceManager!);
        // Copies the current face and changes only the hair, to the one that the condition asks
        // for.
        faces.SaveSettingToMainCharacter(faces.LoadMainCharacterSetting() with { hairID = look.hairID });
        if (game.Character.GetArmorItem() is null)
            game.Give(look.armorID);
    }

    private void UseWhileHurt(int typeId)
    {
        // Health starts at 10 so that a rise above it shows that the item has worked; an item that
        // does not heal would never end the wait below.
        game.Character.health.SetHealth(10);
        var item = game.Give(typeId);
        Player.OpenInventory();
        // The given item may no longer exist by now, in which case the first of the same type in
        // the bag is used instead.
        Player.Operate(item.IsAlive() ? item : game.Bag.First(each => each.TypeID == typeId), "UI_Item_Use");
        game.StepUntil(() => game.Character.health.CurrentHealth > 10 && game.Character.CurrentAction?.Running != true);
        if (View.ActiveView is not null)
            Player.Press(Key.Escape);
    }

    private void Approach(QuestGiverID id)
    {
        var giver = Player.Find<QuestGiver>(each => each.ID == id).Entity;
        // Stands 1.2 in front of the giver, on the side that the giver faces.
        game.Place(giver.Position + giver.Forward * 1.2f);
    }
}

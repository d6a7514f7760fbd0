/*
 * Checks the quest campaign as content: quests, scenes and wares are read as data and mostly
 * compared as sets. Every and PlacesOf read the components under each quest's entity, inactive
 * ones included, while LevelsOf and EnemiesOf lead on to levels and to the presets their spawners
 * hold. Scenes are built dormant just to be searched. In each Assert.Subset the first set is what
 * exists or is allowed, and the second must lie within it.
 */
namespace Zolmet.Tests.Content.Quests;

public sealed class CampaignContentTests() : GameTests(new())
{
    private static IEnumerable<Quest> Quests => GameplayDataSettings.QuestCollection;

    [Fact]
    public void Each_quest_requires_only_earlier_ones_and_its_maps_are_open_by_then()
    {
        // Holds the direct and indirect requirements of each quest passed so far. If 2 requires 1
        // and 3 requires 2, then 3 gets {2, 1}, because the set of 2 is already complete.
        Dictionary<int, HashSet<int>> ancestors = [];
        foreach (var quest in Quests)
        {
            var parents = GameplayDataSettings.QuestRelation.GetRequiredIDs(quest.id);
            // Requirements must come earlier in the collection; this also guards ancestors[parent]
            // below, which throws for an id not yet added.
            Assert.Subset(ancestors.Keys.ToHashSet(), parents.ToHashSet());
            ancestors.Add(quest.id, [.. parents, .. parents.SelectMany(parent => ancestors[parent])]);
        }

        var locks = Burrow
            .Plan.Scene.BuildDormant()
            .GetAllInChildren<MapSelectionEntry>(includeInactive: true)
            .ToLookup(card => card.SceneID, card => card.conditions?.OfType<RequireQuestsFinished>() ?? []);
        Assert.All(
            Quests,
            quest =>
            {
                // A level without a card gives an empty group and so asks for no quest. Where a
                // card waits for quest 4, a quest that leads there needs 4 among its ancestors.
                var keys = LevelsOf(quest).SelectMany(level => locks[level]).SelectMany(each => each);
                Assert.Subset(ancestors[quest.id], keys.SelectMany(key => key.RequiredQuestIDs).ToHashSet());
            }
        );
    }

    [Fact]
    public void Every_place_enemy_item_perk_and_building_that_is_asked_for_can_be_had()
    {
        var world = ItemSources.Survey();
        var places = GameScenes
            .Levels.SelectMany(level => level.Areas)
            .SelectMany(area => area.Locations.Select(place => (area.Id, place.path)));
        Assert.Subset(
            places.ToHashSet(),
            Quests.SelectMany(PlacesOf).Select(place => (place.SceneID, place.LocationName)).ToHashSet()
        );

        // Hunts that name no enemy type are left out; the others need a spawner in their own level
        // that lists the preset.
        Assert.All(
            Every<QuestTask_KillCount>().Where(hunt => hunt.requireEnemyType is not null),
            hunt => Assert.Contains(hunt.requireEnemyType, EnemiesOf(hunt.requireSceneID))
        );
        Assert.Empty(
            world.MissingOf([
                .. Every<SubmitItems>().Select(task => task.itemTypeID),
                .. Every<QuestTask_UseItem>().Select(task => task.itemTypeID),
                .. Every<QuestTask_KillCount>().Where(task => task.withWeapon).Select(task => task.weaponTypeID),
                .. Every<Condition_Drevani>().Select(look => look.armorID),
            ])
        );
        Assert.All(
            Every<QuestTask_UnlockPerk>(),
            task =>
                Assert.Contains(
                    world.Every<Perk>(),
                    perk => (perk.Master?.ID, perk.Entity.Name) == (task.perkTreeID, task.perkObjectName)
                )
        );
        Assert.All(
            Every<QuestTask_ConstructBuilding>(),
            task => Assert.True(BuildingDataCollection.GetInfo(task.buildingID).Valid)
        );
        // Each unlocking reward must point at a ware that is locked, or it would have nothing to
        // open.
        Assert.Subset(
            Merchants.Wares.Where(ware => ware.IsLocked).Select(ware => ware.ItemId).ToHashSet(),
            Every<QuestReward_UnlockStockItem>().Select(reward => reward.UnlockItem).ToHashSet()
        );
    }

    [Fact]
    public void Every_kind_of_task_reward_and_condition_is_in_play()
    {
        var kinds = typeof(Quest)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract && new[] { typeof(Task), typeof(Reward), typeof(Condition) }.Any(type.IsSubclassOf)
            );
        var used = Every<Component>()
            .Concat(Burrow.Area.Scene.BuildDormant().GetAllInChildren<Component>(includeInactive: true));

        // Exact types are compared, so a subclass in play does not stand in for its base.
        Assert.Subset(used.Select(part => part.GetType()).ToHashSet(), kinds.ToHashSet());
    }

    [Fact]
    public void Every_title_task_reward_and_line_has_its_text()
    {
        var dialogues = Every<DialogueRunner>()
            .Concat(Burrow.Area.Scene.BuildDormant().GetAllInChildren<DialogueRunner>(includeInactive: true));
        string[] texts =
        [
            .. Quests.SelectMany(quest => new[] { quest.DisplayName, quest.Description }),
            .. Every<Task>().Where(task => task is not QuestTask_UnlockPerk).Select(task => task.Description),
            .. Every<Reward>().Select(reward => reward.Description),
            .. Every<ShowDialogueOnQuestActivate>()
                .SelectMany(talk => talk.dialogueEntries)
                .Select(entry => entry.content.ToPlainText()),
            .. dialogues.SelectMany(runner => runner.Tree!.Nodes).SelectMany(KeysOf).Select(key => key.ToPlainText()),
        ];

        // An asterisk or an opening brace left in a text counts as a text that is missing or not
        // filled in.
        Assert.DoesNotContain(texts, text => text.Contains('*') || text.Contains('{'));
    }

    private static IEnumerable<T> Every<T>()
        where T : Component => Quests.SelectMany(quest => quest.Entity.GetAllInChildren<T>(includeInactive: true));

    private static IEnumerable<MultiSceneLocation> PlacesOf(Quest quest) =>
        quest
            .Entity.GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(part =>
                part switch
                {
                    QuestTask_ReachLocation visit => [visit.location],
                    TaskSpawner spawner => spawner.locations,
                    MapElementForTask mark => mark.locations,
                    _ => [],
                }
            );

    /// <summary>
    /// Joins the levels that hold one of the quest's places with the scenes its kill and evacuation
    /// tasks name. Ids may repeat, which does no harm as the caller ends in a set.
    /// </summary>
    private static IEnumerable<string> LevelsOf(Quest quest) =>
        GameScenes
            .Levels.Where(level => PlacesOf(quest).Any(place => level.Areas.Any(area => area.Id == place.SceneID)))
            .Select(level => level.Id)
            .Concat(quest.tasks.OfType<QuestTask_KillCount>().Select(task => task.requireSceneID))
            .Concat(quest.tasks.OfType<QuestTask_Evacuate>().Select(task => task.requireSceneID));

    /// <summary>
    /// Single throws unless exactly one level has this id, so a hunt for a named enemy must also
    /// name its level.
    /// </summary>
    private static IEnumerable<CharacterRandomPreset?> EnemiesOf(string levelId) =>
        from area in GameScenes.Levels.Single(level => level.Id == levelId).Areas
        from spawner in area.Scene.BuildDormant().GetAllInChildren<RandomCharacterSpawner>(includeInactive: true)
        from info in spawner.randomPresetInfos
        select info.randomPreset;

    /// <summary>
    /// A sequence includes both its ends: prefix "talk" from 1 to 3 gives talk_1, talk_2 and
    /// talk_3, hence the + 1. Other kinds of node add no keys.
    /// </summary>
    private static IEnumerable<string> KeysOf(DialogueNode node) =>
        node switch
        {
            LocalizedStatementNode line => [line.Key],
            LocalizedMultipleChoiceNode menu => menu.availableChoices.Select(choice => choice.statement.textKey),
            LocalizedStatementSequence run => Enumerable
                .Range(run.beginIndex.Value, run.endIndex.Value - run.beginIndex.Value + 1)
                .Select(index => $"{run.keyPrefix.Value}_{index}"),
            _ => [],
        };
}

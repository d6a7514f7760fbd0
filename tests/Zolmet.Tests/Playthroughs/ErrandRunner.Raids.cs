/*
 * Carries out the quest tasks that lie away from home, one raid per level. RaidWhereTasksWait asks
 * LevelOf where a task belongs, sets out, lets WorkIn deal with the tasks there and leaves by an
 * exit. The runner moves by placing the character, so an area has to be loaded through EnterArea
 * before a position in it is used. Results are not handed in here; that waits until
 * HandInWhatIsDone runs back home.
 */
namespace Zolmet.Tests.Playthroughs;

internal sealed partial class ErrandRunner
{
    private const float Overwhelming = 100_000;

    public void DieOnce()
    {
        SetOutFor(SceneIds.OrchardRoad);
        game.Character.health.Hurt(new DamageInfo(null) { damageValue = Overwhelming });
        Player.LeaveSummary();
    }

    public void RaidWhereTasksWait()
    {
        // The filter runs lazily and reads the open tasks afresh for each level, so a level whose
        // tasks were finished on an earlier raid is skipped.
        foreach (var level in GameScenes.Levels.Where(level => OpenTasks.Exists(task => LevelOf(task) == level.Id)))
        {
            SetOutFor(level.Id);
            // Set after setting out and again for each raid; DieOnce depends on the character
            // still being vulnerable.
            game.Character.health.SetInvincible(true);
            foreach (var task in OpenTasks.Where(task => LevelOf(task) == level.Id))
                WorkIn(level, task);
            Leave(level);
        }
    }

    /// <summary>The level that a task must be done in; none when it is done at home.</summary>
    private static string? LevelOf(Task task) =>
        task switch
        {
            QuestTask_KillCount { requireSceneID: "" } or QuestTask_Evacuate { requireSceneID: "" } =>
                SceneIds.OrchardRoad,
            QuestTask_KillCount hunt => hunt.requireSceneID,
            QuestTask_Evacuate escape => escape.requireSceneID,
            QuestTask_ReachLocation visit => LevelOf(visit.location),
            { PossibleValidInteraction: true } => null,
            _ => task.Entity.Get<TaskSpawner>() is { } spawner ? LevelOf(spawner.locations[0]) : null,
        };

    /// <summary>
    /// Throws unless exactly one level contains the scene.
    /// </summary>
    private static string LevelOf(MultiSceneLocation place) =>
        GameScenes.Levels.Single(level => level.Areas.Any(area => area.Id == place.SceneID)).Id;

    private void SetOutFor(string levelId)
    {
        game.Place(Burrow.Spots.MapTable.Offset(forward: 1.6f).Position);
        Player.GoRaiding(levelId);
    }

    private void WorkIn(LevelPlan level, Task task)
    {
        // An evacuation task has no case, because leaving the level is what fulfils it.
        switch (task)
        {
            case QuestTask_ReachLocation visit:
                GoTo(visit.location);
                break;
            case QuestTask_KillCount hunt:
                Hunt(level, hunt);
                break;
            case SubmitItems wish:
                GoTo(task.Entity.Require<MapElementForTask>().locations.Single());
                Player.Use(Player.Find<InteractablePickup>(pickup => pickup.ItemAgent.Item?.TypeID == wish.itemTypeID));
                // Once the item can be handed over, LevelOf returns null for this task, so no
                // further raid is made for it.
                game.StepUntil(() => wish.PossibleValidInteraction, 2);
                break;
            case QuestTask_TaskEvent deed:
                GoTo(deed.mapElement!.locations.Single());
                // Quor has to be spoken to before the deed's own station is used.
                if (deed.eventKey == Deeds.PleaseQuor)
                    Player.Use(Player.Station("Talk_Quor"));
                Player.Use(Player.Station($"Do_{deed.eventKey}"));
                break;
        }
    }

    private void GoTo(MultiSceneLocation place)
    {
        EnterArea(place);
        Assert.True(place.TryGetLocationPosition(out var position));
        game.Place(position - Vector3.Forward * 1.1f);
        game.Step(10);
    }

    private void EnterArea(MultiSceneLocation at)
    {
        if (SceneInfoCollection.GetSceneInfo(at.SceneID)!.IsLoaded)
            return;
        game.Await(MultiSceneCore.Instance!.LoadAndTeleport(at));
        game.WaitUntilPlayable();
    }

    private void EnterArea(AreaPlan area) => EnterArea(area.Location(area.Locations[0].path));

    private void Hunt(LevelPlan level, QuestTask_KillCount hunt)
    {
        var wanted = hunt.requireEnemyType?.nameKey;
        // The count is checked before each area and each lair, so no more areas are loaded once
        // the hunt is finished.
        foreach (var area in level.Areas.TakeWhile(_ => !hunt.IsFinished()))
        {
            EnterArea(area);
            var lairs = Component
                .FindEvery<RandomCharacterSpawner>(includeInactive: true)
                .Where(lair => lair.randomPresetInfos.Any(info => IsWanted(info.randomPreset)));
            foreach (var lair in lairs.TakeWhile(_ => !hunt.IsFinished()))
            {
                game.Place(lair.Entity.Position);
                // Gives the spawner time to bring out its characters before they are looked for.
                game.StepSeconds(0.5f);
                foreach (var enemy in Player.Enemies().Where(enemy => IsWanted(enemy.characterPreset)))
                    enemy.health.Hurt(
                        new(game.Character) { damageValue = Overwhelming, fromWeaponItemID = hunt.weaponTypeID }
                    );
            }
        }

        // A hunt that names no enemy type accepts any character.
        bool IsWanted(CharacterRandomPreset? preset) => wanted is null || preset?.nameKey == wanted;
    }

    private void Leave(LevelPlan level)
    {
        // The exit is looked for in the level's first area, so that area has to be loaded again if
        // the hunt ended elsewhere.
        EnterArea(level.Areas[0]);
        var exit = Player.Find<CountDownArea>().Entity.Position;
        game.Place(exit);
        game.StepUntil(() => View.ActiveView is ClosureView);
        Player.LeaveSummary();
    }
}

namespace Zolmet.Content.Quests.Authoring;

public sealed partial class QuestPlan
{
    private const float Nearby = 5;
    private const float SearchRadius = 14;

    /// <summary>Come near a place; a wide place, such as a yard, needs a radius that takes in the whole of it.</summary>
    public QuestPlan Reach(MultiSceneLocation place, float within = Nearby) =>
        Task(root => new QuestTask_ReachLocation
        {
            location = place,
            radius = within,
            mapElement = AddMark(root, Icons.Flag),
        });

    /// <summary>Leave a level alive; without one, any raid.</summary>
    public QuestPlan Survive(string levelId = "") => Task(_ => new QuestTask_Evacuate { requireSceneID = levelId });

    public QuestPlan Defeat(int count, Asset<CharacterRandomPreset> enemy, string levelId, bool inOneRaid = false) =>
        Task(_ => new QuestTask_KillCount
        {
            requireAmount = count,
            requireEnemyType = enemy,
            requireSceneID = levelId,
            resetOnLevelInitialized = inOneRaid,
        });

    public QuestPlan DefeatWith(int count, int weaponId) =>
        Task(_ => new QuestTask_KillCount
        {
            requireAmount = count,
            withWeapon = true,
            weaponTypeID = weaponId,
        });

    public QuestPlan Use(int count, int itemId) =>
        Task(_ => new QuestTask_UseItem { requireAmount = count, itemTypeID = itemId });

    /// <summary>Hand over ordinary items; a place that has them is circled on the map until there are enough.</summary>
    public QuestPlan Bring(int count, int itemId, MultiSceneLocation? near = null) =>
        Task(root => new SubmitItems
        {
            requiredAmount = count,
            itemTypeID = itemId,
            mapElement = near is { } place ? AddMark(root, Icons.Search, place, SearchRadius) : null,
        });

    /// <summary>Hand over an item that each raid lays out at one of some places.</summary>
    public QuestPlan Recover(int itemId, params MultiSceneLocation[] places) =>
        Task(root =>
        {
            var task = new SubmitItems { itemTypeID = itemId };
            root.Add(
                new SpawnItemForTask
                {
                    task = task,
                    itemID = itemId,
                    locations = [.. places],
                    mapElement = AddMark(root, Icons.Search),
                }
            );
            return task;
        });

    public QuestPlan Learn(string treeId, string perkId) =>
        Task(_ => new QuestTask_UnlockPerk { perkTreeID = treeId, perkObjectName = perkId });

    public QuestPlan Construct(string buildingId) =>
        Task(_ => new QuestTask_ConstructBuilding { buildingID = buildingId });

    /// <summary>Do one of the <see cref="Deeds"/> that something already in the world reports.</summary>
    public QuestPlan Do(string deed) => Task(_ => WaitFor(deed));

    /// <summary>Do a deed at a prop that each raid puts up for it.</summary>
    public QuestPlan Do(string deed, MultiSceneLocation place, Func<string, Template> prop)
    {
        var template = prop(deed);
        return Task(root =>
        {
            var task = WaitFor(deed);
            task.mapElement = AddMark(root, Icons.Hand, place);
            root.Add(
                new SpawnPrefabForTask
                {
                    task = task,
                    prefab = template,
                    locations = [place],
                }
            );
            return task;
        });
    }

    private static QuestTask_TaskEvent WaitFor(string deed) => new() { eventKey = deed, description = $"Deed_{deed}" };

    private static MapElementForTask AddMark(
        Entity root,
        Sprite icon,
        MultiSceneLocation? at = null,
        float range = 0
    ) =>
        root.Add(
            new MapElementForTask
            {
                icon = icon,
                iconColor = Theme.Accent,
                shadowColor = Color.Black,
                shadowDistance = 2,
                range = range,
                locations = at is { } place ? [place] : [],
            }
        );

    private QuestPlan Task(Func<Entity, Task> create) =>
        With(quest =>
        {
            var root = quest.Entity.Child("Task");
            root.Add(create(root));
        });
}

/*
 * Carries one death record from the raid where it happened to a later visit. The record is loaded
 * on creation and written back whenever the save system collects data. Each sub-scene load checks
 * whether the tomb is due; if so, the stored item tree is rebuilt, its loot is moved into a box
 * and the rest is destroyed. Interacting with the box marks the record touched, which rules out
 * further tombs for that death.
 */
namespace Zolmet.Game.Levels.Raids;

/// <summary>Remembers the player's last death and puts a tomb with the lost gear there, until it has been opened once.</summary>
public sealed class DeadBodyManager : Component
{
    private const string SaveKey = "LastDeathInfo";

    private DeathInfo? lastDeathInfo;
    private bool spawnStarted;

    public static DeadBodyManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static void RecordDeath(CharacterMainControl mainCharacter)
    {
        var death = new DeathInfo
        {
            valid = true,
            raidID = RaidUtilities.CurrentRaid.ID,
            subSceneID = MultiSceneCore.ActiveSubSceneID,
            worldPosition = mainCharacter.Entity.Position,
            itemTreeData = mainCharacter.CharacterItem is { } item ? ItemTreeData.FromItem(item) : null,
        };
        // The live copy must change as well, or the next Save would write the previous death over
        // this one.
        Instance?.lastDeathInfo = death;
        SavesSystem.Save(SaveKey, death);
    }

    /// <summary>Moves what a dead player drops out of the character's item and into a tomb box.</summary>
    public static InteractableLootbox? CreateTomb(Item? characterItem, Vector3 position, Quaternion rotation) =>
        InteractableLootbox.CreateFromItem(
            characterItem,
            position,
            rotation,
            moveToMainScene: true,
            GameplayDataSettings.Prefabs.lootBoxPrefab_Tomb,
            filterDontDropOnDead: true
        );

    protected override void WhenCreated()
    {
        Instance = this;
        MultiSceneCore.OnSubSceneLoaded += SpawnIfDue;
        lastDeathInfo = SavesSystem.Load<DeathInfo>(SaveKey);
        SavesSystem.OnCollectSaveData += Save;
    }

    protected override void WhenDestroyed()
    {
        // These events are static, so they would go on calling this component after its
        // destruction if the handlers stayed attached.
        MultiSceneCore.OnSubSceneLoaded -= SpawnIfDue;
        SavesSystem.OnCollectSaveData -= Save;
    }

    private void Save() => SavesSystem.Save(SaveKey, lastDeathInfo);

    private void SpawnIfDue(MultiSceneCore core, Scene scene)
    {
        if (spawnStarted || !GameRulesManager.Current.spawnDeadBody || LevelManager.Instance is not { IsRaidMap: true })
            return;
        if (
            lastDeathInfo is not { valid: true, touched: false } death
            || death.subSceneID != MultiSceneCore.ActiveSubSceneID
        )
            return;

        Log.Info($"Spawning Dead Body At {death.subSceneID}/ {death.worldPosition}");
        // Set before the asynchronous work starts, so another sub-scene load in the meantime
        // cannot place a second tomb.
        spawnStarted = true;
        SpawnDeadBody(death).Forget();
    }

    private static async Routine SpawnDeadBody(DeathInfo death)
    {
        if (await ItemTreeData.InstantiateAsync(death.itemTreeData) is not { } item)
            return;
        var tomb = CreateTomb(item, death.worldPosition, Quaternion.Identity);
        // The handler marks the very record this tomb came from, so opening it does not touch a
        // newer death recorded since then.
        tomb?.OnInteractStartEvent += (_, _) => death.touched = true;
        death.spawned = true;
        item.DestroyTree();
    }

    /// <summary>Where the player last died, and with what.</summary>
    public sealed class DeathInfo
    {
        public bool valid;
        public uint raidID;
        public string? subSceneID;
        public Vector3 worldPosition;
        public ItemTreeData? itemTreeData;
        public bool spawned;
        public bool touched;
    }
}

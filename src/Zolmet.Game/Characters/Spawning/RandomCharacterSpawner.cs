namespace Zolmet.Game.Characters.Spawning;

/// <summary>Creates a random number of characters from weighted presets at random points, away from the player.</summary>
public sealed class RandomCharacterSpawner : TimedCharacterSource
{
    private const int NoScene = -1;
    private const float SecondsBetweenCreations = 0.1f;

    public CharacterSpawnerGroup? masterGroup;
    public List<CharacterRandomPresetInfo> randomPresetInfos = [];

    /// <summary>A creation waits, without limit, while the player's character is nearer than this to its point.</summary>
    public float minDistanceToMainCharacter = 60;

    /// <summary>Both ends are included.</summary>
    public (int X, int Y) spawnCountRange;

    /// <summary>Defaults to the points on the same entity.</summary>
    public Points? spawnPoints;

    /// <summary>The characters face the spawner's way and cannot be moved.</summary>
    public bool isStaticTarget;

    public bool firstIsLeader;

    private float totalWeight = -1;
    private int scene = NoScene;
    private bool firstCreateStarted;
    private int targetSpawnCount;
    private int currentSpawnedCount;
    private bool destroied;

    public RandomCharacterSpawner()
    {
        spawnChance = 1;
        whenToSpawn = 0;
        autoStartCreate = true;
    }

    public event Action? OnStartCreateEvent;

    /// <summary>The creations started, which may still be waiting for the player to leave.</summary>
    public int CurrentSpawnedCount => currentSpawnedCount;

    public void StartCreate() => Spawn().Forget();

    public async Routine<CharacterMainControl?> CreateAt(
        Vector3 point,
        int scene,
        CharacterSpawnerGroup? group,
        bool isLeader
    )
    {
        if (randomPresetInfos.Count == 0)
            return null;

        var direction = Rand.InsideCircle.Normalized.OnGround;
        while (!destroied && IsPlayerNear(point))
            await Wait.EndOfFrame();
        if (destroied || scene == NoScene || CharacterMainControl.Main is null)
            return null;

        if (isStaticTarget)
            direction = Entity.Forward;
        if (GetAPresetByWeight().randomPreset is not { } preset)
            return null;

        var character = await preset.CreateCharacterAsync(point, direction, scene, group, isLeader);
        if (isStaticTarget && character.IsAlive())
            Immobilise(character, point);
        return character;
    }

    /// <summary>Gives an entry without a preset when the spawner has no preset at all.</summary>
    public CharacterRandomPresetInfo GetAPresetByWeight()
    {
        if (totalWeight < 0)
        {
            randomPresetInfos.RemoveAll(info => info.randomPreset is null);
            totalWeight = randomPresetInfos.Sum(info => info.weight);
        }
        if (randomPresetInfos.Count == 0)
            return default;

        var draw = Rand.Range(0, totalWeight);
        float sum = 0;
        foreach (var info in randomPresetInfos)
        {
            sum += info.weight;
            if (sum > draw)
                return info;
        }

        Log.Error("权重计算错误");
        return randomPresetInfos[^1];
    }

    protected override void WhenAuthored() => spawnPoints ??= Entity.Get<Points>();

    protected override void WhenStarted()
    {
        scene = Stage.Active.BuildIndex;
        spawnPoints ??= Entity.Get<Points>();
        base.WhenStarted();
    }

    protected override void WhenDue() => StartCreate();

    protected override void WhenDestroyed() => destroied = true;

    private static void Immobilise(CharacterMainControl character, Vector3 point)
    {
        // New characters are dropped from a little height, where a frozen one would hang for good.
        character.SetPosition(point);
        character.Entity.Get<PhysicsBody>()?.IsKinematic = true;
    }

    private bool IsPlayerNear(Vector3 point) =>
        CharacterMainControl.Main is { } player
        && Vector3.Distance(player.Entity.Position, point) < minDistanceToMainCharacter;

    private async Routine Spawn()
    {
        if (scene == NoScene)
            scene = Stage.Active.BuildIndex;
        var relatedScene = scene;
        if (CurrentLevel.IsBaseLevel)
            minDistanceToMainCharacter = 0;
        if (!RollChance() || LevelManager.Instance is null || relatedScene == NoScene || !spawnPoints.IsAlive())
            return;

        OnStartCreateEvent?.Invoke();
        RecordId();
        targetSpawnCount = Rand.Range(spawnCountRange.X, spawnCountRange.Y + 1);
        foreach (var point in spawnPoints.GetRandomPoints(targetSpawnCount))
        {
            var isLeader = firstIsLeader && !firstCreateStarted;
            firstCreateStarted = true;
            CreateAt(point, relatedScene, masterGroup, isLeader).Forget();
            currentSpawnedCount++;
            await Wait.UnscaledSeconds(SecondsBetweenCreations);
        }
    }
}

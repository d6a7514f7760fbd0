namespace Zolmet.Game.Characters.Spawning;

/// <summary>A source that starts once, by chance: at a set level time, or when the source above it says so.</summary>
public abstract class TimedCharacterSource : CharacterSource
{
    public float spawnChance;

    /// <summary>The level time, in seconds, after which the source starts by itself.</summary>
    public float whenToSpawn = 5;

    public bool autoStartCreate;

    private bool created;

    /// <summary>Leaves both the moment and the chance to the source that lists this one.</summary>
    internal void Subordinate()
    {
        autoStartCreate = false;
        spawnChance = 1;
    }

    protected abstract void WhenDue();

    protected bool RollChance() => Rand.Value <= spawnChance;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        created = IsIdUsed;
    }

    protected override void Update()
    {
        if (
            created
            || !autoStartCreate
            || !LevelManager.LevelInited
            || !(LevelManager.Instance?.LevelTime > whenToSpawn)
        )
            return;
        created = true;
        WhenDue();
    }
}

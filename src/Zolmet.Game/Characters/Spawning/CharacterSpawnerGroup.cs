namespace Zolmet.Game.Characters.Spawning;

/// <summary>Starts several spawners on one roll, and may have their characters follow the first of them.</summary>
public sealed class CharacterSpawnerGroup : TimedCharacterSource
{
    public bool hasLeader;

    /// <summary>When left empty, the spawners below the group.</summary>
    public List<RandomCharacterSpawner> spawners = [];

    public float minDistanceToMainCharacter = 60;

    private readonly List<AICharacterController> characters = [];
    private AICharacterController? leaderCharacter;

    /// <summary>Rolls once for the whole visit: a failed roll is not repeated when the sub-scene loads again.</summary>
    public void StartSpawn()
    {
        if (IsIdUsed)
            return;
        RecordId();
        if (!RollChance())
            return;

        var needsLeader = hasLeader;
        foreach (var spawner in spawners.Where(spawner => spawner.IsAlive()))
        {
            spawner.masterGroup = this;
            spawner.firstIsLeader |= needsLeader;
            needsLeader = false;
            spawner.StartCreate();
        }
    }

    /// <summary>Links a new member and the leader, whichever of them arrives first.</summary>
    public void AddCharacterWaitingLeader(AICharacterController character, bool isLeader)
    {
        if (isLeader)
        {
            leaderCharacter = character;
            foreach (var member in characters)
                member.leader = character.CharacterMainControl;
        }
        else if (leaderCharacter.IsAlive())
        {
            character.leader = leaderCharacter.CharacterMainControl;
        }
        characters.Add(character);
    }

    /// <summary>Lists the spawners below the group and takes charge of them.</summary>
    public void Collect()
    {
        spawners = Entity.GetAllInChildren<RandomCharacterSpawner>(includeInactive: true);
        spawners.ForEach(spawner => spawner.Subordinate());
    }

    protected override void WhenAuthored()
    {
        if (spawners.Count == 0)
            Collect();
    }

    protected override void WhenCreated()
    {
        foreach (var spawner in spawners)
        {
            spawner.Subordinate();
            spawner.minDistanceToMainCharacter = minDistanceToMainCharacter;
        }
    }

    protected override void WhenDue() => StartSpawn();
}

namespace Zolmet.Content.Characters;

/// <summary>
/// What an enemy is made of, as a value that a new enemy varies with <c>with</c>. Each property keeps the name of the
/// preset field that it fills; one left unset keeps the character's own default.
/// </summary>
public sealed record EnemyStats
{
    /// <summary>Kill quests go by this key.</summary>
    public string nameKey { get; init; } = "";

    /// <summary>Different teams fight each other.</summary>
    public Teams team { get; init; } = Teams.scavenger;

    public AudioManager.VoiceType voiceType { get; init; }
    public CharacterModel? testCharacterModel { get; init; }
    public CustomFacePreset? facePreset { get; init; }
    public AICharacterController? aiController { get; init; }
    public float health { get; init; }
    public int exp { get; init; } = 100;

    /// <summary>See <see cref="Loadout.Body"/>.</summary>
    public List<CharacterRandomPreset.SetCharacterStatInfo> setStats { get; init; } = [];

    public float sightDistance { get; init; } = 17;
    public float sightAngle { get; init; } = 100;
    public float hearingAbility { get; init; } = 1;
    public float reactionTime { get; init; } = 0.2f;
    public float forgetTime { get; init; } = 8;
    public float minTraceTargetChance { get; init; } = 1;
    public float maxTraceTargetChance { get; init; } = 1;
    public float patrolRange { get; init; } = 8;

    /// <summary>The distance that it keeps; it opens fire from a third further.</summary>
    public float combatMoveRange { get; init; } = 8;

    public bool canDash { get; init; }
    public Vector2 dashCoolTimeRange { get; init; } = new(2, 4);
    public List<Buff.BuffExclusiveTags> buffResist { get; init; } = [];

    /// <summary>How long a volley lasts, and the pause between volleys, in seconds.</summary>
    public Vector2 shootTimeRange { get; init; } = new(0.4f, 1.5f);

    public Vector2 shootTimeSpaceRange { get; init; } = new(2, 3);
    public float bulletSpeedMultiplier { get; init; } = 1;
    public float elementFactor_Physics { get; init; } = 1;
    public float elementFactor_Fire { get; init; } = 1;
    public float elementFactor_Poison { get; init; } = 1;
    public float elementFactor_Electricity { get; init; } = 1;
    public float elementFactor_Space { get; init; } = 1;
    public RandomContainer<int> bulletQualityDistribution { get; init; } = new();
    public ItemFilter bulletFilter { get; init; }

    /// <summary>Weapons are drawn in the order listed.</summary>
    public List<RandomItemGenerateDescription> itemsToGenerate { get; init; } = [];

    /// <summary>The preset that these stats describe. Lists are copied, so presets built from one base share none.</summary>
    public CharacterRandomPreset ToPreset() =>
        new()
        {
            nameKey = nameKey,
            team = team,
            voiceType = voiceType,
            testCharacterModel =
                testCharacterModel ?? throw new InvalidOperationException($"The enemy {nameKey} has no model."),
            facePreset = facePreset,
            aiController = aiController,
            health = health,
            exp = exp,
            setStats = [.. setStats],
            sightDistance = sightDistance,
            sightAngle = sightAngle,
            hearingAbility = hearingAbility,
            reactionTime = reactionTime,
            forgetTime = forgetTime,
            minTraceTargetChance = minTraceTargetChance,
            maxTraceTargetChance = maxTraceTargetChance,
            patrolRange = patrolRange,
            combatMoveRange = combatMoveRange,
            canDash = canDash,
            dashCoolTimeRange = dashCoolTimeRange,
            buffResist = [.. buffResist],
            shootTimeRange = shootTimeRange,
            shootTimeSpaceRange = shootTimeSpaceRange,
            bulletSpeedMultiplier = bulletSpeedMultiplier,
            elementFactor_Physics = elementFactor_Physics,
            elementFactor_Fire = elementFactor_Fire,
            elementFactor_Poison = elementFactor_Poison,
            elementFactor_Electricity = elementFactor_Electricity,
            elementFactor_Space = elementFactor_Space,
            bulletQualityDistribution = bulletQualityDistribution,
            bulletFilter = bulletFilter,
            itemsToGenerate = [.. itemsToGenerate],
        };
}

namespace Zolmet.Game.Characters.Creation;

/// <summary>One kind of computer-controlled character: its body, senses, habits and gear.</summary>
public sealed partial class CharacterRandomPreset
{
    public string nameKey = "";

    /// <summary>Only takes effect together with an <see cref="aiController"/>.</summary>
    public AudioManager.VoiceType voiceType;

    public InteractableLootbox? lootBoxPrefab;
    public float health;
    public Teams team = Teams.scavenger;

    /// <summary>The experience that killing the character earns.</summary>
    public int exp = 100;

    public float sightDistance = 17;
    public float sightAngle = 100;
    public Vector2 shootTimeRange = new(0.4f, 1.5f);
    public Vector2 shootTimeSpaceRange = new(2, 3);
    public float reactionTime = 0.2f;
    public float bulletSpeedMultiplier = 1;
    public float hearingAbility = 1;
    public float patrolRange = 8;
    public float combatMoveRange = 8;
    public float minTraceTargetChance = 1;
    public float maxTraceTargetChance = 1;
    public float forgetTime = 8;
    public bool canDash;
    public List<Buff.BuffExclusiveTags> buffResist = [];
    public Vector2 dashCoolTimeRange = new(2, 4);
    public required CharacterModel testCharacterModel;
    public CustomFacePreset? facePreset;
    public AICharacterController? aiController;
    public float elementFactor_Physics = 1;
    public float elementFactor_Fire = 1;
    public float elementFactor_Poison = 1;
    public float elementFactor_Electricity = 1;
    public float elementFactor_Space = 1;
    public List<SetCharacterStatInfo> setStats = [];
    public List<RandomItemGenerateDescription> itemsToGenerate = [];
    public RandomContainer<int> bulletQualityDistribution = new();

    /// <summary>Its caliber and quality bounds are replaced for each character.</summary>
    public ItemFilter bulletFilter;

    public string Name => nameKey.ToPlainText();
    public string DisplayName => Name;
    public Item? characterItemAssetReference => GameplayDataSettings.ItemAssets.defaultCharacterItemAsset;

    /// <summary>A stat whose base value is drawn between the x and y of a range.</summary>
    public readonly record struct SetCharacterStatInfo(string statName, Vector2 statBaseValue);
}

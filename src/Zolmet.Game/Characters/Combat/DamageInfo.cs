namespace Zolmet.Game.Characters.Combat;

/// <summary>One hit: what the attacker sends and what the victim made of it. Copies share the element list.</summary>
public struct DamageInfo(CharacterMainControl? fromCharacter, List<ElementFactor>? elementFactors = null)
{
    public DamageTypes damageType = DamageTypes.normal;

    /// <summary>Computer-controlled characters take no notice of such a hit.</summary>
    public bool isFromBuffOrEffect;
    public float damageValue;
    public bool ignoreArmor;
    public float critDamageFactor = 1;
    public float critRate;
    public float armorPiercing;

    /// <summary>How the damage splits into elements; empty means all physical.</summary>
    public List<ElementFactor> elementFactors = elementFactors ?? [];
    public bool isExplosion;

    /// <summary>Durability taken from the armour that was hit.</summary>
    public float armorBreak;

    /// <summary>Result: the hit points taken.</summary>
    public int finalDamage;

    [NotSaved]
    public CharacterMainControl? fromCharacter = fromCharacter;

    [NotSaved]
    public DamageReceiver? toDamageReceiver;
    public Vector3 damagePoint;
    public Vector3 damageNormal = Vector3.Up;

    /// <summary>Result: 1 for a critical hit, 0 for a plain one, -1 before the roll.</summary>
    public int crit = -1;
    public int fromWeaponItemID;
    public float buffChance;

    [NotSaved]
    public Buff? buff;

    public DamageInfo()
        : this(null) { }

    /// <summary>
    /// Dealt by the player's character, still in the scene. The hit marker, the damage counter, the reports, kill
    /// quests and experience all go by this.
    /// </summary>
    public readonly bool IsFromMainCharacter => fromCharacter.IsMainCharacter();

    /// <summary>The player's kill, for experience and kill quests: one on the player's own side never counts.</summary>
    public readonly bool IsMainCharacterKillOf(Health victim) => victim.team != Teams.player && IsFromMainCharacter;

    /// <summary>The cause of death, as the raid summary words it.</summary>
    public readonly string GenerateDescription()
    {
        var killer = KillerName();
        var weapon = WeaponName();
        var critical = crit > 0 ? "DeathReason_Critical".ToPlainText() : "";
        return (killer, weapon) switch
        {
            ("", "") => "?",
            ("", _) => weapon,
            (_, "") => killer,
            _ => $"{killer} ({weapon}) {critical}",
        };
    }

    private readonly string KillerName()
    {
        if (!fromCharacter.IsAlive())
            return "";
        return fromCharacter.IsMainCharacter
            ? "DeathReason_Self".ToPlainText()
            : fromCharacter.characterPreset?.DisplayName ?? "";
    }

    private readonly string WeaponName()
    {
        if (isExplosion)
            return "DeathReason_Explosion".ToPlainText();
        return fromWeaponItemID > 0 ? ItemAssetsCollection.GetMetaData(fromWeaponItemID).DisplayName ?? "" : "";
    }
}

/*
 * Keeps the hit points, and reads maximum, armour and element factors from the item at each
 * request; without an item it uses defaultMaxHealth, no armour and full damage. Changes of health
 * go through CurrentHealth, which raises OnHealthChange, while a changed maximum is reported when
 * MaxHealth is read. SetItem has to come before Init and before the first character lookup, since
 * both rely on the item. Death follows from Hurt; Init, AddHealth and SetHealth only change the
 * number.
 */
namespace Zolmet.Game.Characters.Combat;

/// <summary>The hit points of a character, or of anything else whose numbers come from an item.</summary>
public sealed partial class Health : Component
{
    private const int AddHealthButtonPoints = 50;
    private const float BarWidthPerBonusPoint = 0.3f;

    private static readonly int maxHealthHash = NameHash.Of("MaxHealth");
    private static readonly int bodyArmorHash = NameHash.Of("BodyArmor");
    private static readonly int headArmorHash = NameHash.Of("HeadArmor");
    private static readonly int Hash_ElementFactor_Physics = NameHash.Of("ElementFactor_Physics");
    private static readonly int Hash_ElementFactor_Fire = NameHash.Of("ElementFactor_Fire");
    private static readonly int Hash_ElementFactor_Poison = NameHash.Of("ElementFactor_Poison");
    private static readonly int Hash_ElementFactor_Electricity = NameHash.Of("ElementFactor_Electricity");
    private static readonly int Hash_ElementFactor_Space = NameHash.Of("ElementFactor_Space");

    public Teams team;
    public float HealthBarWidth = 109.1f;
    public bool showHealthBar = true;

    /// <summary>The maximum of a health that has no item.</summary>
    public int defaultMaxHealth;
    public bool autoInit = true;
    public float DeadDestroyDelay = 0.5f;

    private Item? item;
    /// <summary>
    /// Extra maximum granted by OnAddHealth, added on top of the item's stat or the default.
    /// </summary>
    private float lastMaxHealthAdd;
    private int lastMaxHealth;
    private int _currentHealth;
    private bool isDead;
    private bool invincible;
    private bool hasCharacter = true;
    private CharacterMainControl? characterCached;

    /// <summary>Every hit taken by any health.</summary>
    public static event Action<Health, DamageInfo>? OnHurt1;

    /// <summary>Every death.</summary>
    public static event Action<Health, DamageInfo>? OnDead1;
    public static event Action<Health>? OnRequestHealthBar;

    public event Action<Health>? OnHealthChange;
    public event Action<Health>? OnMaxHealthChange;
    public event Action<DamageInfo>? OnHurt;
    public event Action<DamageInfo>? OnDead;

    /// <summary>Reading the maximum is what notices and reports a change of it.</summary>
    public int MaxHealth
    {
        get
        {
            var maximum = item.IsAlive() ? Scalar.RoundToInt(item.GetStatValue(maxHealthHash)) : defaultMaxHealth;
            maximum += (int)lastMaxHealthAdd;
            if (maximum != lastMaxHealth)
            {
                // Stored before the event, so a listener that reads MaxHealth again finds no
                // difference and does not set it off once more. The field starts at 0, so the
                // first read of a maximum above 0 is reported too.
                lastMaxHealth = maximum;
                OnMaxHealthChange?.Invoke(this);
            }
            return maximum;
        }
    }

    public int CurrentHealth
    {
        get => _currentHealth;
        set
        {
            // An equal value raises no event. No range is enforced here: Hurt may store -1 for a
            // moment, and OnAddHealth may exceed the last known maximum. SetHealth is what adds
            // the upper limit.
            if (_currentHealth == value)
                return;
            _currentHealth = value;
            OnHealthChange?.Invoke(this);
        }
    }

    public bool IsDead => isDead;
    public bool Invincible => invincible;
    /// <summary>
    /// Without an item this is 0, which StrikeArmor treats as no protection.
    /// </summary>
    public float BodyArmor => item.OrNone()?.GetStatValue(bodyArmorHash) ?? 0;
    public float HeadArmor => item.OrNone()?.GetStatValue(headArmorHash) ?? 0;
    public bool Hidden => TryGetCharacter() is { Hidden: true };
    public bool IsMainCharacterHealth => TryGetCharacter() is { IsMainCharacter: true };

    /// <summary>How much of an element's damage gets through; all of it where the item has no such stat.</summary>
    public float ElementFactor(ElementTypes type)
    {
        int? hash = type switch
        {
            ElementTypes.physics => Hash_ElementFactor_Physics,
            ElementTypes.fire => Hash_ElementFactor_Fire,
            ElementTypes.poison => Hash_ElementFactor_Poison,
            ElementTypes.electricity => Hash_ElementFactor_Electricity,
            ElementTypes.space => Hash_ElementFactor_Space,
            _ => null,
        };
        // An unlisted element, a missing item and a missing stat all end in 1.
        return hash is { } key ? item.OrNone()?.GetStat(key)?.Value ?? 1 : 1;
    }

    public CharacterMainControl? TryGetCharacter()
    {
        if (characterCached.IsAlive())
            return characterCached;
        // A lookup with neither a cached character nor a live item settles the matter:
        // hasCharacter turns false, and later calls answer null without searching, even if an item
        // is set afterwards.
        if (!item.IsAlive())
            hasCharacter = false;
        return hasCharacter ? characterCached = ItemUtilities.GetCharacterMainControl(item) : null;
    }

    public void SetItem(Item item) => this.item = item;

    public void SetInvincible(bool value) => invincible = value;

    /// <summary>Fills a health that is at zero or below.</summary>
    public void Init()
    {
        // A health above zero keeps its value, so when CharacterMainControl.SetItem has already
        // filled it, the call from WhenStarted changes nothing.
        if (_currentHealth <= 0)
            CurrentHealth = MaxHealth;
    }

    public void AddBuff(Buff? buffPfb) => TryGetCharacter()?.AddBuff(buffPfb);

    public void AddHealth(int amount) => SetHealth(_currentHealth + amount);

    /// <summary>
    /// Caps at the maximum but has no lower limit, and a value of zero or less does not call Die.
    /// Reading MaxHealth may raise OnMaxHealthChange before the health itself changes.
    /// </summary>
    public void SetHealth(int value) => CurrentHealth = Math.Min(MaxHealth, value);

    public void RequestHealthBar()
    {
        // A request made before the level is ready is dropped, not queued.
        if (showHealthBar && LevelManager.LevelInited)
            OnRequestHealthBar?.Invoke(this);
    }

    public async Routine DestroyOnDelay()
    {
        await Wait.Seconds(DeadDestroyDelay);
        // Other code may have destroyed the object during the wait.
        if (this.IsAlive())
            Entity.Destroy();
    }

    /// <summary>The add-health button: a fixed gain, whose excess over the maximum replaces the earlier bonus.</summary>
    public void OnAddHealth(int addCount)
    {
        // With 80 of 100, raised is 130 and the bonus 30, so the bar grows by 30 * 0.3 = 9 and the
        // next read of MaxHealth includes the 30.
        var raised = _currentHealth + AddHealthButtonPoints;
        if (raised > lastMaxHealth)
            lastMaxHealthAdd = raised - lastMaxHealth;
        HealthBarWidth += lastMaxHealthAdd * BarWidthPerBonusPoint;
        CurrentHealth = raised;
        Log.Info(FormattableString.Invariant($"HealthBarWidth: {HealthBarWidth}, CurrentHealth: {_currentHealth}"));
    }

    protected override void WhenStarted()
    {
        if (autoInit)
            Init();
    }

    protected override void WhenEnabled()
    {
        if (!invincible)
            RequestHealthBar();
    }
}

namespace Zolmet.Game.Items;

/// <summary>
/// Anything that can be carried, worn, used, stacked or plugged in, a character's own data included. Items form trees
/// through slots and inventories, and the scene hierarchy mirrors that ownership.
/// </summary>
public sealed partial class Item : Component, ISelfValidator
{
    public int typeID;

    /// <summary>The localization key of the name.</summary>
    public string displayName = "";
    public Sprite? icon;
    public int maxStackCount = 1;

    /// <summary>The price of one unit.</summary>
    public int value;

    /// <summary>The level by which the catalogue is searched; players see <see cref="displayQuality"/>.</summary>
    public int quality;
    public DisplayQuality displayQuality;

    /// <summary>The weight of one unit, in kilograms.</summary>
    public float weight;
    public TagCollection tags = new();
    public ItemAgentUtilities agentUtilities = new();
    public StatCollection? stats;
    public SlotCollection? slots;
    public ModifierDescriptionCollection? modifiers;

    /// <summary>Values of this one item. They are all that a save keeps besides its type and place.</summary>
    public CustomDataCollection variables = new();

    /// <summary>Values of the item's type, never saved.</summary>
    public CustomDataCollection constants = new();
    public Inventory? inventory;
    public List<Effect> effects = [];
    public UsageUtilities? usageUtilities;

    private static readonly int handheldHash = NameHash.Of("Handheld");

    private bool initialized;
    private bool isBeingDestroyed;

    /// <summary>Raised once the item has detached and released its agent.</summary>
    public event Action<Item>? onDestroy;
    public event Action<Item, object?>? onUse;
    public static event Action<Item, object?>? onUseStatic;

    public int TypeID
    {
        get => typeID;
        set => typeID = value;
    }

    public string DisplayNameRaw
    {
        get => displayName;
        set => displayName = value;
    }

    public int Value
    {
        get => value;
        set => this.value = value;
    }

    public int Quality
    {
        get => quality;
        set => quality = value;
    }

    public DisplayQuality DisplayQuality
    {
        get => displayQuality;
        set => displayQuality = value;
    }

    public Inventory? Inventory
    {
        get => inventory;
        set => inventory = value;
    }

    public string DisplayName => displayName.ToPlainText();
    public string description => displayName + "_Desc";
    public string DescriptionRaw => description;
    public string Description => description.ToPlainText();
    public Sprite? Icon => icon;
    public TagCollection Tags => tags;
    public StatCollection? Stats => stats;
    public SlotCollection? Slots => slots;
    public ModifierDescriptionCollection? Modifiers => modifiers;
    public List<Effect> Effects => effects;
    public UsageUtilities? UsageUtilities => usageUtilities;
    public ItemAgentUtilities AgentUtilities => agentUtilities;
    public ItemAgent? ActiveAgent => agentUtilities.ActiveAgent;
    public bool HasHandHeldAgent => agentUtilities.GetPrefab(handheldHash) is not null;
    public float UseTime => usageUtilities?.UseTime ?? 0;

    /// <summary>Destruction was requested. The item may keep its place until the frame ends, but no longer counts.</summary>
    public bool IsBeingDestroyed => isBeingDestroyed;

    public static Stat? GetStat(Item? item, int hash) => item.OrNone()?.GetStat(hash);

    public static float GetStatValue(Item? item, int hash) => GetStat(item, hash)?.Value ?? 0;

    public void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        agentUtilities.Initialize(this);
        stats?.Initialize();
        slots?.Initialize();
        modifiers?.Initialize();
        modifiers?.ReapplyModifiers();
        HandleEffectsActive();
    }

    /// <summary>Builds this item's template again and gives the copy the same variables and contents.</summary>
    public Item CreateInstance()
    {
        var copy = this.Instantiate();
        copy.Initialize();
        copy.RestoreVariables(variables);
        CopyContentsTo(copy);
        return copy;
    }

    public void MarkDestroyed() => isBeingDestroyed = true;

    public Stat? GetStat(int hash) => stats?.GetStat(hash);

    public Stat? GetStat(string key) => stats?.GetStat(key);

    public float GetStatValue(int hash) => GetStat(hash)?.Value ?? 0;

    /// <returns>False when the item has no such stat.</returns>
    public bool AddModifier(string statKey, Modifier modifier)
    {
        if (GetStat(statKey) is not { } stat)
            return false;

        stat.AddModifier(modifier);
        return true;
    }

    public int RemoveAllModifiersFrom(object source) =>
        stats?.Sum(stat => stat.RemoveAllModifiersFromSource(source)) ?? 0;

    public bool IsUsable(object? user) => usageUtilities?.IsUsable(this, user) ?? false;

    /// <summary>Runs the item's behaviours. Checking first, and using the item up, are the caller's business.</summary>
    public void Use(object? user)
    {
        onUse?.Invoke(this, user);
        onUseStatic?.Invoke(this, user);
        usageUtilities?.Use(this, user);
    }

    public override string ToString() => displayName + " (物品)";

    protected override void WhenCreated()
    {
        Initialize();
        inventory?.onContentChanged += OnInventoryContentChanged;
    }

    protected override void WhenDestroyed()
    {
        MarkDestroyed();
        Detach();
        agentUtilities.ReleaseActiveAgent();
        onDestroy?.Invoke(this);
    }

    private void OnInventoryContentChanged(Inventory changed, int position) => NotifyChildChanged();

    private void CopyContentsTo(Item copy)
    {
        foreach (var slot in slots ?? Enumerable.Empty<Slot>())
        {
            if (slot.Content is { IsBeingDestroyed: false } part)
                copy.slots?.GetSlot(slot.Key)?.Plug(part.CreateInstance(), out _);
        }

        if (inventory is null)
            return;

        for (var position = 0; position < inventory.Content.Count; position++)
        {
            if (inventory[position] is { IsBeingDestroyed: false } stored)
                copy.inventory?.RestoreAt(stored.CreateInstance(), position);
        }
    }
}

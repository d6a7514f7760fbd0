/*
 * Keeps the authored data of a stat change and the Modifier that currently carries it out.
 * ModifierDescriptionCollection calls ReapplyModifier, which drops the former modifier, finds the
 * item through GetTargetItem and adds a fresh modifier to its stat. Before the first such call
 * there is no collection, hence no Master and no target.
 */
namespace Zolmet.Game.Items.Stats;

/// <summary>The authored form of a stat change that an item causes while it sits in the right place of a tree.</summary>
public sealed partial class ModifierDescription
{
    public ModifierTarget target = ModifierTarget.Parent;

    /// <summary>Applies also while the item lies in an inventory, not only while it is plugged in.</summary>
    public bool enableInInventory;
    public string key = "";
    public bool display;
    public ModifierType type;
    public float value;
    public bool overrideOrder;
    public int order;

    private ModifierDescriptionCollection? collection;
    /// <summary>
    /// Stays set after Release, so a value here does not mean that the change is in force.
    /// </summary>
    private Modifier? activeModifier;

    public ModifierDescription() { }

    public ModifierDescription(
        ModifierTarget target,
        string key,
        ModifierType type,
        float value,
        bool overrideOrder = false,
        int overrideOrderValue = 0
    )
    {
        this.target = target;
        this.key = key;
        this.type = type;
        this.value = value;
        this.overrideOrder = overrideOrder;
        order = overrideOrderValue;
    }

    public string Key => key;
    public ModifierType Type => type;
    public float Value => value;
    public bool IsOverrideOrder => overrideOrder;
    public int Order => order;
    public int ResultOrder => overrideOrder ? order : (int)type;
    public bool Display => display;
    public Item? Master => collection?.Master;
    public string displayNamekey => "Stat_" + key;
    public string DisplayName => displayNamekey.ToPlainText();

    /// <summary>
    /// Copies the present values; later edits of the fields reach the stat only with the next
    /// ReapplyModifier.
    /// </summary>
    public Modifier CreateModifier(object? source) => new(type, value, overrideOrder, order, source);

    public Item? GetTargetItem()
    {
        if (Master is not { } master)
            return null;
        // Answered before the slot test, so a change of the item's own stats applies wherever the
        // item is.
        if (target == ModifierTarget.Self)
            return master;
        // An item that lies loose or in an inventory has no slot, so it affects neither parent nor
        // character unless enableInInventory is set.
        if (!enableInInventory && master.PluggedIntoSlot is null)
            return null;

        switch (target)
        {
            case ModifierTarget.Character:
                return master.GetCharacterItem();
            case ModifierTarget.Parent:
                return master.ParentItem;
            default:
                Log.Warning("Invalid Modifier Target Type!");
                return null;
        }
    }

    /// <summary>Moves the change to the stat of the item that is the target now, or nowhere.</summary>
    public void ReapplyModifier(ModifierDescriptionCollection collection)
    {
        if (this.collection is not null && this.collection != collection)
        {
            Log.Warning(
                "One Modifier Description seem to be used in different collections! This could cause errors in the future."
            );
        }

        this.collection = collection;
        // Comes before the lookup, so that the old change goes even if there is no new target or
        // stat, and never counts twice.
        Release();
        if (GetTargetItem()?.GetStat(key) is not { } stat)
            return;

        // The carrying item is the source, by which Stat.RemoveAllModifiersFromSource can find the
        // modifier.
        activeModifier = CreateModifier(collection.Master);
        stat.AddModifier(activeModifier);
    }

    /// <summary>
    /// Repeating this is harmless, because the modifier forgets its stat on the first call.
    /// </summary>
    public void Release() => activeModifier?.RemoveFromTarget();
}

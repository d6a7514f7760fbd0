/*
 * Fills a sheet with the heading, tags, durability, slots, weight and property rows of an item,
 * and keeps its weight and durability current. Setup is the way in: it detaches from the last
 * item, empties the rows, fills the sheet and subscribes to the new item. The target field links
 * one Setup to the next, as it names the item to detach from.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The sheet that shows everything about one item.</summary>
public sealed class ItemDetailsDisplay : Component
{
    public required Image icon;
    public required SoftShadow iconShadow;
    public required Label displayName;
    public required Label itemID;
    public required Label description;
    public required Entity countContainer;
    public required Label count;
    public required Entity durabilityContainer;
    public required Label durabilityText;
    public required TooltipsProvider durabilityToolTips;
    public required Image durabilityFill;
    public required Image durabilityLoss;
    public required Gradient durabilityColorOverT;
    public required Label weightText;
    public required ItemSlotCollectionDisplay slotCollectionDisplay;
    public required Entity propertiesParent;
    public required BulletTypeDisplay bulletTypeDisplay;
    public required TagsDisplay tagsDisplay;
    public required Entity usableIndicator;
    public required UsageUtilitiesDisplay usageUtilitiesDisplay;
    public required ItemVariableEntry variableEntryPrefab;
    public required ItemStatEntry statEntryPrefab;
    public required ItemModifierEntry modifierEntryPrefab;
    public required ItemEffectEntry effectEntryPrefab;
    public string durabilityToolTipsFormatKey = "UI_DurabilityToolTips";
    /// <summary>
    /// With this default a weight of 2.34 reads 2.3kg, and 3 reads 3kg.
    /// </summary>
    public string weightFormat = "{0:0.#}kg";

    /// <summary>
    /// Kept as it is even if the item has been destroyed, so that UnregisterEvents can still reach
    /// it; Target answers null for such an item.
    /// </summary>
    private Item? target;

    public Item? Target => target.OrNone();
    public ItemSlotCollectionDisplay SlotCollectionDisplay => slotCollectionDisplay;

    /// <summary>
    /// Each pool is built when first read. Clear reads all four, so even a Setup without an item
    /// builds them.
    /// </summary>
    private PrefabPool<ItemVariableEntry> VariableRows => field ??= new(variableEntryPrefab, propertiesParent);
    private PrefabPool<ItemStatEntry> StatRows => field ??= new(statEntryPrefab, propertiesParent);
    private PrefabPool<ItemModifierEntry> ModifierRows => field ??= new(modifierEntryPrefab, propertiesParent);
    private PrefabPool<ItemEffectEntry> EffectRows => field ??= new(effectEntryPrefab, propertiesParent);

    /// <summary>Shows an item. None empties the rows and tags, and leaves the rest to fade out as it is.</summary>
    public void Setup(Item? item)
    {
        // Has to come before target is replaced, or the handlers would stay on the last item and
        // write its figures onto this sheet.
        UnregisterEvents();
        Clear();
        if (!item.IsAlive())
            return;

        target = item;
        ShowHeading(item);
        tagsDisplay.Setup(item);
        usageUtilitiesDisplay.Setup(item);
        usableIndicator.SetActive(item.UsageUtilities is not null);
        RefreshDurability(item);
        slotCollectionDisplay.Setup(item);
        RefreshWeightText(item);
        bulletTypeDisplay.ShowBulletTypeOf(item);
        AddRows(item);
        RegisterEvents(item);
    }

    /// <summary>
    /// Touches neither target nor the subscriptions, so weight and durability go on refreshing
    /// until UnregisterEvents is called.
    /// </summary>
    public void Clear()
    {
        tagsDisplay.Clear();
        VariableRows.ReleaseAll();
        StatRows.ReleaseAll();
        ModifierRows.ReleaseAll();
        EffectRows.ReleaseAll();
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can be called repeatedly, or
    /// before any Setup.
    /// </summary>
    public void UnregisterEvents()
    {
        target?.onChildChanged -= RefreshWeightText;
        target?.onSetStackCount -= RefreshWeightText;
        target?.onDurabilityChanged -= RefreshDurability;
    }

    protected override void WhenCreated() => slotCollectionDisplay.onElementDoubleClicked += OnSlotDoubleClicked;

    /// <summary>
    /// The item can outlive the sheet and would otherwise go on calling it.
    /// </summary>
    protected override void WhenDestroyed() => UnregisterEvents();

    private static void OnSlotDoubleClicked(ItemSlotCollectionDisplay slots, SlotDisplay slot)
    {
        // An empty slot or a collection that is not editable ignores the double click. Storage is
        // allowed as a destination only while a PlayerStorage is alive.
        if (slots.Editable && slot.GetItem() is { } part)
            ItemUtilities.SendToPlayer(part, sendToStorage: PlayerStorage.Instance.IsAlive());
    }

    /// <summary>
    /// Keep in step with UnregisterEvents. A change of children or of stack count can alter the
    /// total weight, so both share a handler.
    /// </summary>
    private void RegisterEvents(Item item)
    {
        item.onChildChanged += RefreshWeightText;
        item.onSetStackCount += RefreshWeightText;
        item.onDurabilityChanged += RefreshDurability;
    }

    private void ShowHeading(Item item)
    {
        icon.Sprite = item.Icon;
        iconShadow.ShowQualityOf(item);
        displayName.Text = item.DisplayName;
        itemID.Text = $"#{item.TypeID}";
        description.Text = item.Description;
        countContainer.SetActive(item.Stackable);
        count.Text = item.StackCount.ToString();
    }

    /// <summary>
    /// Expects the pools to be empty, as Setup leaves them by calling Clear first; otherwise these
    /// rows would join those of the last item.
    /// </summary>
    private void AddRows(Item item)
    {
        foreach (var data in item.DisplayedData())
            VariableRows.Get().Setup(data);
        foreach (var stat in item.DisplayedStats())
            StatRows.Get().Setup(stat);
        foreach (var modifier in item.DisplayedModifiers())
            ModifierRows.Get().Setup(modifier);
        foreach (var effect in item.Effects.Where(effect => effect.Display))
            EffectRows.Get().Setup(effect);
    }

    /// <summary>
    /// Runs from Setup and on each change of durability. For an item without durability it hides
    /// the container and leaves the old text and bars inside it.
    /// </summary>
    private void RefreshDurability(Item item)
    {
        durabilityContainer.SetActive(item.UseDurability);
        if (!item.UseDurability)
            return;

        // A durability of 41.6 out of 80 reads 42 / 80. The second figure is the maximum after
        // loss, not the full one.
        durabilityText.Text = $"{item.Durability:0} / {item.MaxDurabilityWithLoss:0}";
        // The member names matter, as the localized text picks its figures by them. DurabilityLoss
        // is a fraction: 0.25 gives 25%, and the two-digit format turns 0.05 into 05%.
        var figures = new
        {
            curDurability = item.Durability,
            maxDurability = item.MaxDurability,
            maxDurabilityWithLoss = item.MaxDurabilityWithLoss,
            lossPercentage = $"{item.DurabilityLoss * 100:00}%",
        };
        // Tooltips reads this text when the pointer enters, so a box already open keeps the old
        // figures.
        durabilityToolTips.text = durabilityToolTipsFormatKey.ToPlainText().Format(figures);
        ItemLooks.ShowDurability(item, durabilityFill, durabilityLoss, durabilityColorOverT);
    }

    private void RefreshWeightText(Item item) => weightText.Text = string.Format(weightFormat, item.TotalWeight);
}

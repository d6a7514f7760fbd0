/*
 * Binds a tile to one item and keeps it drawn. Setup draws what stays fixed, such as icon and
 * name, and Refresh draws what changes: stack count, durability, search state and selection. While
 * the tile is enabled, events of the item and of ItemUIUtilities call Refresh again. Selection
 * itself lives in ItemUIUtilities, and a tile only compares itself with it. A tile that is emptied
 * or disabled while selected gives the selection up.
 */
namespace Zolmet.Game.UI.Items;

/// <summary>The square tile in which every item screen shows one item.</summary>
public sealed partial class ItemDisplay : UiComponent, IPoolable
{
    public required Image icon;
    public required SoftShadow displayQualityShadow;
    public required Entity countRow;
    public required Label countText;
    public required Entity selectionIndicator;

    /// <summary>Takes the pointer only while an item shows; otherwise clicks fall through to the cell or slot.</summary>
    public required Graphic interactionEventReceiver;
    public required Entity backgroundRing;

    /// <summary>Shown in place of an item that has not been searched yet.</summary>
    public required Entity inspectionElementRoot;
    public Entity? inspectingElement;
    public Entity? notInspectingElement;
    public required Entity nameContainer;
    public required Label nameText;
    public required Entity durabilityRow;
    public required Image durabilityFill;
    public required Image durabilityLoss;
    public required Gradient durabilityFillColorOverT;
    public required Entity durabilityZeroIndicator;
    public required Entity slotIndicatorContainer;
    public required SlotIndicator slotIndicatorTemplate;
    public float punchDuration = 0.2f;
    public float selectionRingPunchScale = 0.1f;
    public float iconPunchScale = 0.1f;
    public float backgroundRingPunchScale = 0.2f;

    /// <summary>A hint for the hover card: a click opens the operation menu.</summary>
    public bool showOperationButtons = true;

    /// <summary>Off for an item that is not the player's, which would keep whatever was dropped on it.</summary>
    public bool takesParts = true;

    private PrefabPool<SlotIndicator>? _slotIndicatorPool;
    /// <summary>
    /// Handlers are attached and removed through this raw reference, while Target passes it through
    /// OrNone first.
    /// </summary>
    private Item? target;
    private bool isBeingDestroyed;

    public Item? Target => target.OrNone();
    public bool Selected => ItemUIUtilities.SelectedItemDisplay == this;

    /// <summary>A hint for the hover card: a double click moves the item.</summary>
    public bool Movable { get; set; }

    /// <summary>A hint for the hover card: the item can be dropped on the ground.</summary>
    public bool CanDrop { get; set; }

    private PrefabPool<SlotIndicator> SlotIndicatorPool => _slotIndicatorPool ??= new(slotIndicatorTemplate);

    public static ItemDisplay Get() => SharedItemWidgets.Pools.ItemDisplayPool.Get();

    public static void Release(ItemDisplay display) => SharedItemWidgets.Pools.ItemDisplayPool.Release(display);

    public void Setup(Item? target)
    {
        // Must run before target changes, since it removes the handlers from whatever item the
        // field holds.
        StopListeningToItem();
        this.target = target;
        // Returns the old slot indicators first; otherwise those of the new item would be added to
        // them.
        Clear();
        if (Target is { } item)
            SetupLook(item);
        else
            SetupEmptyLook();

        Refresh();
        // A disabled tile subscribes later, in WhenEnabled.
        if (IsActiveAndEnabled)
            ListenToItem();
    }

    public void Refresh()
    {
        if (isBeingDestroyed)
            return;

        var item = Target;
        // An unsearched item is drawn like an empty tile plus the inspection element; a null item
        // does not count as concealed.
        var concealed = item is { NeedInspection: true };
        ShowContent(concealed ? null : item);
        inspectionElementRoot.SetActive(concealed);
        inspectingElement?.SetActive(item is { Inspecting: true });
        notInspectingElement?.SetActive(item is { Inspecting: false });
        // The raw tile is compared because SelectedItemDisplay is already null once the item is
        // gone. Select(null) stores null before it raises OnSelectionChanged, so the Refresh that
        // this triggers does not come through here again.
        if (item is null && ItemUIUtilities.SelectedItemDisplayRaw == this)
            ItemUIUtilities.Select(null);
        selectionIndicator.SetActive(Selected);
    }

    public void Punch()
    {
        selectionIndicator.PunchAnew(selectionRingPunchScale, punchDuration);
        icon.Entity.PunchAnew(iconPunchScale, punchDuration);
        backgroundRing.PunchAnew(backgroundRingPunchScale, punchDuration);
    }

    public void Clear() => SlotIndicatorPool.ReleaseAll();

    public void Select() => ItemUIUtilities.Select(this);

    /// <summary>
    /// ItemUIUtilities.Select calls this on the old tile before storing the new one, even if both
    /// are the same.
    /// </summary>
    public void NotifyUnselected() => KontextMenu.Hide(this);

    public void NotifyPooled() { }

    public void NotifyReleased()
    {
        StopListeningToItem();
        target = null;
        SetupEmptyLook();
    }

    protected override void WhenEnabled()
    {
        ItemUIUtilities.OnSelectionChanged += Refresh;
        ListenToItem();
    }

    protected override void WhenDisabled()
    {
        ItemUIUtilities.OnSelectionChanged -= Refresh;
        StopListeningToItem();
        // The tile no longer hears selection changes at this point, so its ring is switched off by
        // hand.
        selectionIndicator.SetActive(false);
        if (ItemUIUtilities.SelectedItemDisplayRaw == this)
            ItemUIUtilities.Select(null);
    }

    /// <summary>
    /// From here on Refresh returns at once, so late events no longer make it touch the child
    /// widgets.
    /// </summary>
    protected override void WhenDestroyed() => isBeingDestroyed = true;

    private void SetupLook(Item item)
    {
        icon.Color = Color.White;
        icon.Sprite = item.Icon;
        displayQualityShadow.ShowQualityOf(item);
        nameText.Text = item.DisplayName;
        foreach (var slot in item.Slots ?? Enumerable.Empty<Slot>())
            SlotIndicatorPool.Get().Setup(slot);
    }

    private void SetupEmptyLook()
    {
        icon.Color = Color.Clear;
        icon.Sprite = null;
        displayQualityShadow.Color = Color.Clear;
        nameText.Text = "";
        ShowContent(null);
    }

    /// <summary>
    /// Null stands for an empty tile and for a concealed item alike; the patterns below fail on it,
    /// so the count and durability rows are hidden.
    /// </summary>
    private void ShowContent(Item? item)
    {
        var shown = item is not null;
        interactionEventReceiver.ReceivesPointer = shown;
        icon.Entity.SetActive(shown);
        nameContainer.SetActive(shown);
        slotIndicatorContainer.SetActive(shown);

        countRow.SetActive(item is { Stackable: true });
        countText.Text = item is { Stackable: true } ? item.StackCount.ToString() : "";

        durabilityRow.SetActive(item is { UseDurability: true });
        durabilityZeroIndicator.SetActive(item is { UseDurability: true, Durability: <= 0 });
        ItemLooks.ShowDurability(item, durabilityFill, durabilityLoss, durabilityFillColorOverT);
    }

    private void ListenToItem()
    {
        // Setup and WhenEnabled can both get here for the same item. Removing first keeps each
        // handler attached once, and removing one that is not attached does nothing; with two, a
        // single removal would leave one behind.
        StopListeningToItem();
        target?.onSetStackCount += OnTargetSetStackCount;
        target?.onInspectionStateChanged += OnTargetInspectionStateChanged;
        target?.onDurabilityChanged += OnTargetDurabilityChanged;
    }

    private void StopListeningToItem()
    {
        target?.onSetStackCount -= OnTargetSetStackCount;
        target?.onInspectionStateChanged -= OnTargetInspectionStateChanged;
        target?.onDurabilityChanged -= OnTargetDurabilityChanged;
    }

    private void OnTargetSetStackCount(Item item)
    {
        if (item != target)
            Log.Error("触发事件的Item不匹配!");
        Refresh();
    }

    private void OnTargetInspectionStateChanged(Item item)
    {
        // Refresh comes first so that the icon of an item just revealed is already active when it
        // is punched.
        Refresh();
        Punch();
    }

    private void OnTargetDurabilityChanged(Item item) => Refresh();
}

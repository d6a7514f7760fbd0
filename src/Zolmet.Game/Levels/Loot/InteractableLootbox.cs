/*
 * Runs the search of a lootbox as an interaction. Starting it moves the state from closed to
 * openning; once the action timer has run and the inventory has finished loading, OpenWhenReady
 * moves it to looting and raises OnStartLoot. From then on OnUpdate inspects one unknown item
 * after another while LootView is open, and stops when none is left. Stopping returns the state to
 * closed, raises OnStopLoot and releases the item under inspection.
 */
namespace Zolmet.Game.Levels.Loot;

/// <summary>A container that the player searches: a crate, a body, a tomb, the storage at home.</summary>
public sealed partial class InteractableLootbox : InteractableBase
{
    public bool showSortButton;

    /// <summary>Whether its items stay unknown until they have been inspected one by one.</summary>
    public bool needInspect = true;
    public Entity? hideIfEmpty;
    public string displayNameKey = "";
    public Inventory? inventoryReference;
    public float inspectTime = 1;

    private Item? inspectingItem;
    private float inspectTimer;
    private LootBoxStates lootState;

    public static event Action<InteractableLootbox>? OnStartLoot;
    public static event Action<InteractableLootbox>? OnStopLoot;

    private enum LootBoxStates
    {
        closed,
        openning,
        looting,
    }

    public bool ShowSortButton => showSortButton;

    public bool Looted => LootView.HasInventoryEverBeenLooted(Inventory);

    public Inventory? Inventory
    {
        get
        {
            // A destroyed reference counts as missing and is replaced by the inventory for the
            // box's position. Reading this property can therefore create an inventory and start
            // its fill.
            inventoryReference = inventoryReference.OrNone() ?? GetOrCreateInventory(this);
            if (inventoryReference is null)
            {
                Log.Error("未能成功创建Inventory," + Entity.Name);
                PopOverPlayer("空的Inventory");
            }
            inventoryReference?.DisplayNameKey = displayNameKey;
            return inventoryReference;
        }
    }

    public bool StartLoot()
    {
        if (Inventory is null)
        {
            StopInteract();
            Log.Error("开始loot失败，缺少inventory。");
            return false;
        }
        OnStartLoot?.Invoke(this);
        return true;
    }

    public Item? FindFistUninspectedItem() =>
        Inventory is { NeedInspection: true } inventory ? inventory.FirstOrDefault(item => !item.Inspected) : null;

    public void StartInspectItem(Item? item)
    {
        if (!item.IsAlive())
            return;
        // Clears the flag on the previous item, so that this box has at most one item marked
        // Inspecting.
        ReleaseInspectedItem();
        inspectingItem = item;
        item.Inspecting = true;
        inspectTimer = 0;
    }

    public void CheckHideIfEmpty()
    {
        // Runs when a loader's fill ends and when an interaction finishes. hideIfEmpty is tested
        // first, so a box without one is not made to create an inventory here.
        if (hideIfEmpty.IsAlive() && Inventory?.IsEmpty() == true)
            hideIfEmpty.SetActive(false);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // Creates the inventory at the start, so that a loader can begin to fill it before the
        // player opens the box. Boxes that already hold one, such as bodies, are left alone.
        if (!inventoryReference.IsAlive())
            GetOrCreateInventory(this);
        InteractName = displayNameKey;
    }

    protected override bool IsInteractable()
    {
        if (Inventory is not null)
            return lootState == LootBoxStates.closed;
        PopOverPlayer("ERROR :( 存在不包含Inventory的Lootbox。");
        return false;
    }

    protected override void OnInteractStart(CharacterMainControl character) => lootState = LootBoxStates.openning;

    protected override void OnUpdate(CharacterMainControl character, float deltaTime)
    {
        if (Inventory is not { } inventory)
        {
            StopInteract();
            if (LootView.Instance is { open: true } view)
                view.Close();
        }
        else if (lootState == LootBoxStates.openning)
            OpenWhenReady(character, inventory);
        else if (lootState == LootBoxStates.looting)
            KeepSearching(deltaTime);
        else
            StopInteract();
    }

    protected override void OnInteractStop()
    {
        lootState = LootBoxStates.closed;
        OnStopLoot?.Invoke(this);
        OnInteractFinished();
    }

    protected override void OnInteractFinished()
    {
        ReleaseInspectedItem();
        CheckHideIfEmpty();
    }

    private void OpenWhenReady(CharacterMainControl character, Inventory inventory)
    {
        // A box still being filled keeps the player waiting, even after the timer has run out.
        if (character.interactAction.ActionTimer < InteractTime || inventory.Loading)
            return;
        lootState = LootBoxStates.looting;
        StartLoot();
    }

    private void KeepSearching(float deltaTime)
    {
        if (LootView.Instance is not { open: true })
        {
            PopOverPlayer("ERROR :( 打开Loot界面失败，终止交互。");
            StopInteract();
        }
        else if (inspectingItem.IsAlive())
            Inspect(inspectingItem, deltaTime);
        else if (FindFistUninspectedItem() is { } next)
            StartInspectItem(next);
        else
            StopInteract();
    }

    /// <summary>
    /// Adds up time until inspectTime is reached: with 1 and steps of 0.25 the fourth call marks
    /// the item Inspected. If something else clears Inspecting first, the item is let go without
    /// being marked, and the next update picks again.
    /// </summary>
    private void Inspect(Item item, float deltaTime)
    {
        inspectTimer += deltaTime;
        if (inspectTimer >= inspectTime && item.Inspecting)
        {
            item.Inspected = true;
            item.Inspecting = false;
        }
        if (!item.Inspecting)
            inspectingItem = null;
    }

    private void ReleaseInspectedItem()
    {
        inspectingItem.OrNone()?.Inspecting = false;
        inspectingItem = null;
    }
}

/*
 * Handles what the character carries: taking items in hand, picking them up, using them, and
 * dropping or destroying them. ChangeHoldItem passes a new item to agentHolder and announces the
 * result, while PickupItem leaves the placing to itemControl. UseItem remembers the weapon in
 * hand, makes sure the item is on the character and starts the use action; SwitchToWeaponBeforeUse
 * later brings the weapon back. The bulk operations work on CarriedItems, which joins bag and
 * slots. ForwardItemEvents relays changes of the character's item to the static events.
 */
namespace Zolmet.Game.Characters;

public sealed partial class CharacterMainControl
{
    /// <summary>
    /// Matches neither weapon slot, so SwitchToWeapon answers false for it and changes nothing.
    /// </summary>
    private const int NoWeapon = -1;

    private static readonly int primWeaponSlotHash = NameHash.Of("PrimaryWeapon");
    private static readonly int secWeaponSlotHash = NameHash.Of("SecondaryWeapon");

    /// <summary>The weapon to take back after using an item: 0 the primary, 1 the secondary.</summary>
    private int holdWeaponBeforeUse;

    public static event Action<CharacterMainControl, Inventory, int>? OnMainCharacterInventoryChangedEvent;
    public static event Action<CharacterMainControl, Slot>? OnMainCharacterSlotContentChangedEvent;
    /// <summary>
    /// The agent is null when the hand has been emptied.
    /// </summary>
    public static event Action<CharacterMainControl, ZolmetItemAgent?>? OnCharacterChangeHoldItemAgentEvent;

    public event Action<ZolmetItemAgent?>? OnHoldAgentChanged;

    public ZolmetItemAgent? CurrentHoldItemAgent => agentHolder.CurrentHoldItemAgent;

    public ItemAgent_Gun? GetGun() => agentHolder.CurrentHoldGun;

    public ItemAgent_MeleeWeapon? GetMeleeWeapon() => agentHolder.CurrentHoldMeleeWeapon;

    public Slot? GetSlot(int hash) => CharacterItem?.Slots?.GetSlot(hash);

    public Slot? PrimWeaponSlot() => GetSlot(primWeaponSlotHash);

    public Slot? SecWeaponSlot() => GetSlot(secWeaponSlotHash);

    public Item? GetArmorItem() => GetSlot(CharacterEquipmentController.armorHash)?.Content.OrNone();

    public Item? GetHelmatItem() => GetSlot(CharacterEquipmentController.helmatHash)?.Content.OrNone();

    /// <summary>Takes the primary (0) or secondary (1) weapon in hand; false when that slot holds none.</summary>
    public bool SwitchToWeapon(int index)
    {
        var slot = index switch
        {
            0 => PrimWeaponSlot(),
            1 => SecWeaponSlot(),
            _ => null,
        };
        if (slot?.Content.OrNone() is not { } weapon)
            return false;
        // ChangeHoldItem toggles, so asking for the weapon already in hand puts it away. The
        // answer true means that the slot held a weapon, even if an action forbade the change.
        ChangeHoldItem(weapon);
        return true;
    }

    /// <summary>
    /// An empty or missing slot passes null, which empties the hand.
    /// </summary>
    public void SwitchHoldAgentInSlot(int slotHash) => ChangeHoldItem(GetSlot(slotHash)?.Content);

    /// <summary>Takes an item in hand. Asking for the item already held puts it away.</summary>
    public bool ChangeHoldItem(Item? item)
    {
        if (!CanEditInventory())
        {
            Log.Info("can not edit inventory");
            return false;
        }
        // Turning the request into null lets the same path below put the item away and raise the
        // events.
        if (CurrentHoldItemAgent is { } held && held.Item == item)
        {
            Log.Info("same item");
            item = null;
        }

        var agent = agentHolder.ChangeHoldItem(item);
        OnHoldAgentChanged?.Invoke(agent);
        OnCharacterChangeHoldItemAgentEvent?.Invoke(this, agent);
        return true;
    }

    public bool PickupItem(Item? item)
    {
        // Marked before the pick-up, so the item counts as inspected even when it ends up on the
        // ground.
        item.OrNone()?.Inspected = true;
        return itemControl.PickupItem(item);
    }

    public void UseItem(Item item)
    {
        if (!item.IsUsable(this))
        {
            NotificationText.Push("UI_Item_NotUsable".ToPlainText());
            return;
        }

        // Must come before the use action starts, while the weapon is still the item in hand.
        StoreHoldWeaponBeforeUse();
        // An item whose root is the character's own item is already carried; another must be
        // picked up first and may come back as a different stack.
        var toUse = item.GetRoot() == characterItem ? item : TakeToUse(item);
        Log.Info("UseItem");
        // A use in progress keeps its item; the new request must not replace it midway.
        if (!useItemAction.Running)
            useItemAction.SetUseItem(toUse);
        // When the start is refused, an item taken just for this use is let go, unless it is the
        // one the use action holds.
        if (!StartAction(useItemAction) && toUse != useItemAction.ItemInUse)
            DropIfNotCarried(toUse);
    }

    public void SwitchToWeaponBeforeUse()
    {
        SwitchToWeapon(holdWeaponBeforeUse);
        // Forgotten once used, so a second call does not switch weapons again.
        holdWeaponBeforeUse = NoWeapon;
    }

    public void DropAllItems()
    {
        // The list is a copy, so dropping items does not disturb the loop over the bag and slots.
        foreach (var item in ItemsLostOnDeath())
            DropAtFeet(item);
    }

    public void DestroyAllItem()
    {
        foreach (var item in ItemsLostOnDeath())
            item.DestroyTree();
    }

    public void DestroyItemsThatNeededToBeDestriedInBase()
    {
        // Copied with ToList because destroying an item changes the collections that CarriedItems
        // reads lazily.
        foreach (var item in CarriedItems().Where(static item => item.Tags.Contains("DestroyInBase")).ToList())
            item.DestroyTree();
    }

    internal void DropAtFeet(Item item) =>
        item.Drop(Entity.Position, createRigidbody: true, Vector3.Forward, randomAngle: 360);

    /// <summary>Lets go of an item that was only held to be used, there being no room for it.</summary>
    internal void DropIfNotCarried(Item? item)
    {
        // An item still under the character's item stays where it is, and one that is gone or
        // going is left alone.
        if (item.IsAlive() && !item.IsBeingDestroyed && item.GetRoot() != characterItem)
            item.Drop(this, createRigidbody: true);
    }

    private void StoreHoldWeaponBeforeUse()
    {
        // With empty hands, or with something from neither weapon slot, the weapon remembered
        // earlier is kept.
        if (CurrentHoldItemAgent?.Item is not { } held)
            return;
        if (held == PrimWeaponSlot()?.Content)
            holdWeaponBeforeUse = 0;
        else if (held == SecWeaponSlot()?.Content)
            holdWeaponBeforeUse = 1;
    }

    /// <summary>Picks up an item that lies elsewhere and answers the item to use in its stead.</summary>
    private Item TakeToUse(Item item)
    {
        if (PickupItem(item))
        {
            // A stackable item may be absorbed by a stack already carried and cease to exist. The
            // use then falls to the last carried stack of the same type, bag first and slots
            // after, so a match in a slot wins.
            var mergedAway = !item.IsAlive() || item.IsBeingDestroyed;
            return mergedAway ? CarriedItems().LastOrDefault(stack => stack.TypeID == item.TypeID) ?? item : item;
        }

        // The failed pick-up dropped it, and an item that lies on the ground cannot be taken in hand.
        Log.Info("pick fail");
        item.Detach();
        item.Entity.SetParent(Entity, keepWorldPose: true);
        item.AgentUtilities.ReleaseActiveAgent();
        return item;
    }

    private List<Item> ItemsLostOnDeath()
    {
        // The main character keeps items with this tag; for others kept is null and everything
        // carried is lost.
        var kept = IsMainCharacter ? GameplayDataSettings.Tags.DontDropOnDead : null;
        return [.. CarriedItems().Where(item => kept is null || !item.Tags.Contains(kept))];
    }

    /// <summary>The items in the bag, then those in the slots.</summary>
    private IEnumerable<Item> CarriedItems()
    {
        // Without a character item both halves are empty. The sequence is lazy, so copy it before
        // changing what is carried.
        var bagged = CharacterItem?.Inventory ?? Enumerable.Empty<Item>();
        var worn = CharacterItem?.Slots?.Select(static slot => slot.Content.OrNone()).OfType<Item>() ?? [];
        return bagged.Concat(worn);
    }

    private void ForwardItemEvents()
    {
        if (CharacterItem is not { } item)
            return;
        // Removing the handler before adding it keeps a single subscription when this runs again
        // for the same item.
        item.Inventory?.onContentChanged -= OnMainCharacterInventoryChanged;
        item.Inventory?.onContentChanged += OnMainCharacterInventoryChanged;
        item.onSlotContentChanged -= OnMainCharacterSlotContentChanged;
        item.onSlotContentChanged += OnMainCharacterSlotContentChanged;
    }

    private void OnMainCharacterInventoryChanged(Inventory inventory, int position)
    {
        // The player's item operation is reported before listeners hear of the change.
        ItemUtilities.NotifyPlayerItemOperation();
        OnMainCharacterInventoryChangedEvent?.Invoke(this, inventory, position);
    }

    private void OnMainCharacterSlotContentChanged(Item item, Slot slot) =>
        OnMainCharacterSlotContentChangedEvent?.Invoke(this, slot);
}

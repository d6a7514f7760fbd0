namespace Zolmet.Game.Items.Player;

// Moving items: into inventories, into slots and to the player.
public static partial class ItemUtilities
{
    private const float LastResortDepth = 1000;

    /// <summary>Tops up stacks of the item's type, then takes what is left from where it lies into an empty cell.</summary>
    /// <returns>False when some of it found no room; the topped-up stacks stay so.</returns>
    public static bool AddAndMerge(this Inventory? inventory, Item item, int preferedFirstPosition = 0)
    {
        if (!inventory.IsAlive() || !inventory.CanHold(item))
            return false;

        if (item.Stackable)
        {
            foreach (var stack in inventory.ItemsOfType(item.TypeID))
                stack.Combine(item);
            if (item.StackCount <= 0)
                return true;
        }

        var position = inventory.FindRoom(preferedFirstPosition);
        if (position < 0)
            return false;

        item.Detach();
        return inventory.AddAt(item, position);
    }

    /// <summary>Equips or bags the item; failing that, sends it to the storage or drops it at the player's feet.</summary>
    public static void SendToPlayer(Item item, bool dontMerge = false, bool sendToStorage = true)
    {
        if (SendToPlayerCharacter(item, dontMerge))
            return;

        if (sendToStorage)
            SendToPlayerStorage(item);
        else
            item.Drop(CharacterMainControl.Main, createRigidbody: true);
    }

    /// <summary>Plugs the item into an empty slot of the player's character that takes it, or else bags it.</summary>
    public static bool SendToPlayerCharacter(Item? item, bool dontMerge = false)
    {
        if (!TryPlug(CharacterItem, item, emptyOnly: true))
            return SendToPlayerCharacterInventory(item, dontMerge);

        NotifyPlayerItemOperation();
        return true;
    }

    public static bool SendToPlayerCharacterInventory(Item? item, bool dontMerge = false)
    {
        if (!item.IsAlive() || CharacterInventory is not { } bag)
            return false;
        if (!(dontMerge ? bag.AddItem(item) : bag.AddAndMerge(item)))
            return false;

        NotifyPlayerItemOperation();
        OnItemSentToPlayerInventory?.Invoke(item);
        return true;
    }

    public static void SendToPlayerStorage(Item item, bool directToBuffer = false)
    {
        item.Detach();
        PlayerStorage.Push(item, directToBuffer);
        OnItemSentToPlayerStorage?.Invoke(item);
    }

    /// <summary>
    /// Plugs a part into a slot that takes it, an empty one if there is any. What it pushes out goes to the part's old
    /// slot, else into the backup inventory, else onto the ground.
    /// </summary>
    public static bool TryPlug(
        this Item? main,
        Item? part,
        bool emptyOnly = false,
        Inventory? backupInventory = null,
        int preferredFirstIndex = 0
    )
    {
        if (!main.IsAlive() || !part.IsAlive() || ChooseSlot(main, part, emptyOnly) is not { } slot)
            return false;

        var concernsPlayer = BelongsToPlayer(main) || BelongsToPlayer(part);
        var oldSlot = part.PluggedIntoSlot;
        backupInventory ??= FindBackupInventory(main, part);

        slot.Plug(part, out var displaced);
        if (
            displaced is null
            || TrySwapInto(oldSlot, displaced)
            || backupInventory.AddAndMerge(displaced, preferredFirstIndex)
        )
            return true;

        if (concernsPlayer)
            displaced.Drop(CharacterMainControl.Main, createRigidbody: true);
        else
            displaced.Drop(Vector3.Down * LastResortDepth, createRigidbody: false, Vector3.Up, randomAngle: 0);
        return true;
    }

    private static Slot? ChooseSlot(Item main, Item part, bool emptyOnly)
    {
        var candidates = main.Slots?.Where(slot => slot.CanPlug(part)).ToList() ?? [];
        if (part.PluggedIntoSlot is { } current && candidates.Contains(current))
        {
            Log.Info("什么也没做，因为已经在这个物体上了。");
            return null;
        }

        return candidates.Find(slot => slot.Content is null) ?? (emptyOnly ? null : candidates.FirstOrDefault());
    }

    private static Inventory? FindBackupInventory(Item main, Item part) =>
        part.InInventory
        ?? main.InInventory
        ?? part.GetCharacterItem()?.Inventory
        ?? main.GetCharacterItem()?.Inventory;

    private static bool TrySwapInto(Slot? slot, Item item) =>
        slot is { Content: null } && slot.CanPlug(item) && slot.Plug(item, out _);

    private static bool BelongsToPlayer(Item item) => item.IsInPlayerCharacter() || item.IsInPlayerStorage();
}

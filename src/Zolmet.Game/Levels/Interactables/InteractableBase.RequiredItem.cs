namespace Zolmet.Game.Levels.Interactables;

public partial class InteractableBase
{
    public bool requireItem;

    /// <summary>Whether the need ends once the item has been used.</summary>
    public bool requireOnce = true;
    public int requireItemId;

    /// <summary>Extra seconds that an interaction takes until the item has been used.</summary>
    public float unlockTime;
    public bool overrideItemUsedKey;
    public string overrideItemUsedSaveKey = "";
    public WhenToUseRequireItemTypes whenToUseRequireItem;

    private int requireItemDataKeyCached;
    private bool requireItemUsed;
    private ItemMetaData? _cachedMeta;

    public event Action? OnRequiredItemUsedEvent;

    /// <summary>When the required item is used up.</summary>
    public enum WhenToUseRequireItemTypes
    {
        /// <summary>It must be carried but is never consumed.</summary>
        None,
        OnFinshed,
        OnTimeOut,
        OnStartInteract,
    }

    public string? GetRequiredItemName() =>
        requireItem ? (_cachedMeta ??= ItemAssetsCollection.GetMetaData(requireItemId)).DisplayName : null;

    /// <summary>Looks in the character's bag, then in the pet's. A registered master key succeeds without an item.</summary>
    public (bool hasItem, Item? ItemInstance) TryGetRequiredItem(CharacterMainControl? character)
    {
        if (!requireItem || !character.IsAlive())
            return (false, null);
        if (MasterKeysManager.IsActive(requireItemId))
            return (true, null);
        var item =
            FindRequiredItemIn(character.CharacterItem?.Inventory)
            ?? FindRequiredItemIn(LevelManager.Instance?.PetProxy?.inventory);
        return (item is not null, item);
    }

    public bool UseRequiredItem(CharacterMainControl character)
    {
        var (found, item) = TryGetRequiredItem(character);
        if (item is null)
            return found;

        if (item.Stackable)
            item.StackCount--;
        else
        {
            item.Detach();
            item.DestroyTree();
        }

        if (requireOnce)
        {
            requireItem = false;
            MarkRequiredItemUsed();
        }
        return true;
    }

    /// <summary>Uses the item if this is its moment. Without it the interaction stops and the answer is false.</summary>
    private bool PayAt(WhenToUseRequireItemTypes moment, CharacterMainControl character)
    {
        if (!requireItem || whenToUseRequireItem != moment || UseRequiredItem(character))
            return true;
        StopInteract();
        return false;
    }

    private Item? FindRequiredItemIn(Inventory? inventory)
    {
        if (!inventory.IsAlive())
            return null;
        foreach (var item in inventory)
        {
            if (item.TypeID == requireItemId && !item.IsBeingDestroyed)
                return item;
        }
        return null;
    }

    private void MarkRequiredItemUsed()
    {
        requireItemUsed = true;
        OnRequiredItemUsedEvent?.Invoke();
        if (InLevelData.Remember(requireItemDataKeyCached, true))
            Log.Info("设置使用过物品为true");
    }

    private void RecallRequiredItemUse()
    {
        if (!requireItem || InLevelData.Recall(requireItemDataKeyCached) is not true)
            return;
        requireItem = false;
        requireItemUsed = true;
        OnRequiredItemUsedEvent?.Invoke();
    }
}

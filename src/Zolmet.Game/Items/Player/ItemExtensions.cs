using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Items.Player;

/// <summary>What the game adds to the item model: showing items in the world, dropping them and taking amounts.</summary>
public static class ItemExtensions
{
    /// <summary>The width, in degrees, of the fan into which a character drops things.</summary>
    private const float DropSpread = 45;

    public static readonly int PickupHash = NameHash.Of("Pickup");
    public static readonly int HandheldHash = NameHash.Of("Handheld");

    public static ItemAgent? CreatePickupAgent(this Item itemInstance, Vector3 pos)
    {
        if (itemInstance.ActiveAgent is { } existing)
        {
            Log.Error("创建pickup agent失败,已有agent:" + existing.Entity.Name);
            return null;
        }

        var prefab = itemInstance.AgentUtilities[PickupHash] ?? GameplayDataSettings.Prefabs.PickupAgentPrefab;
        var agent = itemInstance.AgentUtilities.CreateAgent(prefab, ItemAgent.AgentTypes.pickUp);
        agent?.Entity.Position = pos;
        return agent;
    }

    public static ItemAgent? CreateHandheldAgent(this Item itemInstance)
    {
        if (itemInstance.ActiveAgent is not null)
        {
            Log.Error("创建pickup agent失败,已有agent");
            return null;
        }

        var prefab = itemInstance.AgentUtilities[HandheldHash] ?? GameplayDataSettings.Prefabs.HandheldAgentPrefab;
        return itemInstance.AgentUtilities.CreateAgent(prefab, ItemAgent.AgentTypes.handheld);
    }

    /// <summary>Takes the item from where it lies and puts it into the world as a pickup.</summary>
    public static ZolmetItemAgent? Drop(
        this Item item,
        Vector3 pos,
        bool createRigidbody,
        Vector3 dropDirection,
        float randomAngle
    )
    {
        item.Detach();
        item.Entity.SetParent(null);
        if (MultiSceneCore.MainScene is { } mainScene)
            Stage.Move(item.Entity, mainScene);

        // Only unplugging releases an agent by itself, and a grenade or a medicine is held straight from the bag.
        if (item.ActiveAgent is { AgentType: ItemAgent.AgentTypes.handheld })
            item.AgentUtilities.ReleaseActiveAgent();

        if (item.CreatePickupAgent(pos) is not { } agent)
        {
            Log.Info("创建的agent是null");
            return null;
        }

        if (MultiSceneCore.Instance.IsAlive())
            MultiSceneCore.MoveToActiveWithScene(agent.Entity, Stage.Active.BuildIndex);
        if (createRigidbody)
            agent.Entity.Get<InteractablePickup>()?.Throw(dropDirection, randomAngle);
        return agent as ZolmetItemAgent;
    }

    /// <summary>Drops the item at a character's feet, with a notice when that is the player.</summary>
    public static void Drop(this Item? item, CharacterMainControl? character, bool createRigidbody)
    {
        if (!item.IsAlive() || !character.IsAlive())
            return;

        item.DropQuietly(character, createRigidbody);
        if (character.IsMainCharacter)
            NotificationText.Push("Notification_ItemDropped".ToPlainText().Format(new { itemName = item.DisplayName }));
    }

    public static void DropQuietly(this Item item, CharacterMainControl character, bool createRigidbody) =>
        item.Drop(character.Entity.Position, createRigidbody, character.CurrentAimDirection, DropSpread);

    /// <summary>Takes up to an amount of one type out of an inventory. A failed split leaves a null in the list.</summary>
    public static async Routine<List<Item?>> GetItemsOfAmount(this Inventory inventory, int itemTypeID, int amount)
    {
        List<Item?> taken = [];
        foreach (var item in inventory.ItemsOfType(itemTypeID).Covering(amount))
        {
            var units = item.StackCount;
            taken.Add(await item.TakeUpTo(amount));
            amount -= units;
        }

        return taken;
    }

    /// <summary>The whole stack, detached, if it is no larger than the amount; else that many units split off it.</summary>
    public static async Routine<Item?> TakeUpTo(this Item item, int amount)
    {
        if (amount < item.StackCount)
            return await item.Split(amount);

        item.Detach();
        return item;
    }

    /// <summary>Lists items of one type until they make up the amount. Nothing is moved.</summary>
    public static bool TryFindItemsOfAmount(
        this IEnumerable<Inventory> inventories,
        int itemTypeID,
        int requiredAmount,
        out List<Item> result
    )
    {
        result = inventories.SelectMany(inventory => inventory.ItemsOfType(itemTypeID)).Covering(requiredAmount);
        return ItemUtilities.Count(result) >= requiredAmount;
    }

    public static void ConsumeItemsOfAmount(this IEnumerable<Item> itemsToBeConsumed, int amount)
    {
        foreach (var item in itemsToBeConsumed.Covering(amount))
        {
            var units = item.StackCount;
            if (amount < units)
                item.StackCount = units - amount;
            else
                item.DetachAndDestroy();
            amount -= units;
        }
    }

    /// <summary>Merges stacks of one type into as few as possible, leaving them where they lie.</summary>
    public static bool TryMerge(
        this IEnumerable<Item?> itemsOfSameTypeID,
        [NotNullWhen(true)] out List<Item>? result
    ) => StackMerger.TryMerge(itemsOfSameTypeID, detach: false, out result);

    /// <summary>The shortest run of leading items that holds the amount, or all of them.</summary>
    internal static List<Item> Covering(this IEnumerable<Item> items, int amount)
    {
        List<Item> covering = [];
        foreach (var item in items)
        {
            if (amount <= 0)
                break;

            covering.Add(item);
            amount -= item.StackCount;
        }

        return covering;
    }
}

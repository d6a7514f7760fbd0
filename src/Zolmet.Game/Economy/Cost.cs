using System.Globalization;

namespace Zolmet.Game.Economy;

/// <summary>A price in money and items.</summary>
public struct Cost
{
    /// <summary>Zero or less asks for no money; paying a negative amount adds it.</summary>
    public int money;
    public ItemEntry[]? items;

    public Cost(int money, params (int id, int amount)[] items)
    {
        this.money = money;
        this.items = [.. items.Select(item => new ItemEntry(item.id, item.amount))];
    }

    public Cost(params (int id, int amount)[] items)
        : this(0, items) { }

    public readonly bool Enough => EconomyManager.IsEnough(this);
    public readonly bool IsFree => money <= 0 && items is null or [];

    /// <summary>Reads a text such as "money: 100, Bolt: 3", logging and skipping the pieces that make no sense.</summary>
    public static Cost FromString(string costDescription)
    {
        var money = 0;
        List<(int, int)> items = [];
        foreach (var piece in costDescription.Split(','))
        {
            if (piece.Split(':', StringSplitOptions.TrimEntries) is not [var name, var number])
                Log.Error("Invalid cost description: " + piece + "\n" + costDescription);
            else if (!int.TryParse(number, CultureInfo.InvariantCulture, out var amount))
                Log.Error("Invalid cost description: " + piece);
            else if (name == "money")
                money = amount;
            else if (ItemAssetsCollection.TryGetIDByName(name) is > 0 and var id)
                items.Add((id, amount));
            else
                Log.Error("Invalid item name " + name);
        }
        return new Cost(money, [.. items]);
    }

    public readonly bool Pay() => EconomyManager.Pay(this);

    /// <summary>Sends the items to the storage, then adds the money. A type that cannot be created is left out.</summary>
    public readonly async Routine Return(bool directToBuffer = false)
    {
        var (created, _) = await CreateItems();
        foreach (var item in created)
            ItemUtilities.SendToPlayerStorage(item, directToBuffer);
        EconomyManager.Add(money);
    }

    /// <summary>Creates the items in as few stacks as they fit, and tells whether all of them could be.</summary>
    public readonly async Routine<(List<Item> Items, bool Complete)> CreateItems()
    {
        List<Item> created = [];
        var complete = true;
        foreach (var entry in items ?? [])
        {
            var remaining = entry.amount;
            while (remaining > 0 && await ItemAssetsCollection.InstantiateAsync(entry.id) is { } item)
            {
                remaining -= FillStack(item, remaining);
                created.Add(item);
            }
            complete &= remaining <= 0;
        }
        return (created, complete);
    }

    private static int FillStack(Item item, int wanted)
    {
        if (!item.Stackable)
            return 1;

        item.StackCount = Math.Min(wanted, item.MaxStackCount);
        if (item.StackCount > 0)
            return item.StackCount;

        Log.Error($"物品{item.DisplayName}({item.TypeID})的StackCount为{item.StackCount},请检查");
        return 1;
    }

    /// <summary>A number of units of one item type.</summary>
    public struct ItemEntry(int id, int amount)
    {
        public int id = id;
        public int amount = amount;
    }
}

namespace Zolmet.Game.UI.Items;

/// <summary>What all item screens share: the one selected tile, the put-down notice and an item's property texts.</summary>
public static class ItemUIUtilities
{
    private static ItemDisplay? selectedItemDisplay;

    /// <summary>Raised every time the selection is set, even to what it was.</summary>
    public static event Action? OnSelectionChanged;
    public static event Action<Item>? OnPutItem;

    /// <summary>An item was pushed out of its place and has no other.</summary>
    public static event Action<Item>? OnOrphanRaised;

    /// <summary>The stored tile, whether or not it still shows an item.</summary>
    public static ItemDisplay? SelectedItemDisplayRaw => selectedItemDisplay;
    public static Item? SelectedItem => selectedItemDisplay.OrNone()?.Target;

    public static ItemDisplay? SelectedItemDisplay
    {
        get => SelectedItem is null ? null : selectedItemDisplay;
        set => Select(value);
    }

    public static void Select(ItemDisplay? itemDisplay)
    {
        selectedItemDisplay?.NotifyUnselected();
        selectedItemDisplay = itemDisplay;
        OnSelectionChanged?.Invoke();
    }

    public static void NotifyPutItem(Item item) => OnPutItem?.Invoke(item);

    public static void RaiseOrphan(Item? orphan)
    {
        if (!orphan.IsAlive())
            return;

        OnOrphanRaised?.Invoke(orphan);
        Log.Warning($"游戏中出现了孤儿Item {orphan}。");
    }

    public static string GetPropertiesDisplayText(Item item) =>
        string.Concat(GetPropertyValueTextPair(item).Select(pair => $"{pair.Label}\t{pair.Value}\n"));

    /// <summary>The displayed variables, constants, stats and modifiers of an item, in that order.</summary>
    public static List<(string Label, string Value)> GetPropertyValueTextPair(Item item) =>
        [
            .. item.DisplayedData().Select(data => (data.DisplayName, data.GetValueDisplayString())),
            .. item.DisplayedStats().Select(stat => (stat.DisplayName, stat.Value.ToString())),
            .. item.DisplayedModifiers().Select(modifier => (modifier.DisplayName, modifier.GetDisplayValueString())),
        ];
}

/*
 * Collects the keys that the item types declare and hands the same three lists to the game in two
 * shapes, a resource and a settings object.
 */
namespace Zolmet.Content.Items;

/// <summary>The stat keys, slot names and agent keys that the catalogue uses.</summary>
public static class ItemKeyLists
{
    /// <summary>
    /// Gathered anew on each read, so a stat added to a type needs no entry here.
    /// </summary>
    public static StringList StatKeys => ListOf(ItemCatalogue.Types.SelectMany(type => type.StatKeys));
    public static StringList SlotNames => ListOf(ItemCatalogue.Types.SelectMany(type => type.SlotKeys));
    public static StringList AgentKeys => ListOf([ItemAgents.HandheldKey, ItemAgents.PickupKey, ItemAgents.WornKey]);

    public static StringLists CreateResource() =>
        new()
        {
            statKeys = StatKeys,
            slotNames = SlotNames,
            itemAgentKeys = AgentKeys,
        };

    public static GameplayDataSettings.StringListsData CreateSettings() =>
        new()
        {
            StatKeys = StatKeys,
            SlotTypes = SlotNames,
            ItemAgentKeys = AgentKeys,
        };

    /// <summary>
    /// Many types share a key, such as the guns' Damage, so repeats are dropped.
    /// </summary>
    private static StringList ListOf(IEnumerable<string> keys) => new() { strings = [.. keys.Distinct()] };
}

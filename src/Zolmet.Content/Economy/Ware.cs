namespace Zolmet.Content.Economy;

/// <summary>One line of a merchant's stock.</summary>
/// <param name="Stock">How many are on the shelf after a refill.</param>
/// <param name="Markup">The share of the item's value that is added to its price.</param>
/// <param name="IsLocked">Kept under the counter until a quest or a perk unlocks it.</param>
public sealed record Ware(int ItemId, int Stock, float Markup = 0, bool IsLocked = false);

namespace Zolmet.Game.Economy.Fishing;

/// <summary>Extra weight for one item type in a single draw from a <see cref="FishingPool"/>.</summary>
public readonly record struct WeightModifications(int id, float addAmount);

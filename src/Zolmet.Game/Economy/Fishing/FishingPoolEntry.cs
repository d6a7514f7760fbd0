namespace Zolmet.Game.Economy.Fishing;

/// <summary>An item type that can be caught, and its relative chance.</summary>
public readonly struct FishingPoolEntry(int id, float weight)
{
    public int ID => id;
    public float Weight => weight;
}

namespace Zolmet.Game.Economy.Fishing;

/// <summary>A weighted table of the item types that some water holds.</summary>
public sealed class FishingPool
{
    public required string name;
    public List<FishingPoolEntry> entries = [];

    /// <summary>An item type id, or -1 for an empty pool. Only the first modification of a type counts.</summary>
    public int GetRandom(params WeightModifications[]? modifications)
    {
        if (entries.Count == 0)
        {
            Log.Error("Fishing Pool " + name + " 里面没有配置任何项目，返回-1");
            return -1;
        }

        return entries.GetRandomWeighted(entry => entry.Weight + ExtraWeight(entry.ID)).ID;

        float ExtraWeight(int id) => Array.Find(modifications ?? [], change => change.id == id).addAmount;
    }
}

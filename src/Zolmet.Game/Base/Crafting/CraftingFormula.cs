namespace Zolmet.Game.Base.Crafting;

/// <summary>A recipe that turns a cost into an item.</summary>
public struct CraftingFormula()
{
    public string id = "";
    public ItemEntry result;

    /// <summary>The labels by which stations choose their formulas.</summary>
    public string[] tags = [];
    public Cost cost;
    public bool unlockByDefault;

    public readonly bool IDValid => !string.IsNullOrEmpty(id);

    /// <summary>An item type and an amount, which counts only for a type that stacks.</summary>
    public readonly record struct ItemEntry(int id, int amount)
    {
        public ItemMetaData Meta => ItemAssetsCollection.GetMetaData(id);

        public string NameAndAmount => string.Format("{0} x{1}", Meta.DisplayName, amount);

        public async Routine<Item?> Create()
        {
            var item = await ItemAssetsCollection.InstantiateAsync(id);
            if (item is { Stackable: true })
                item.StackCount = amount;
            return item;
        }
    }
}

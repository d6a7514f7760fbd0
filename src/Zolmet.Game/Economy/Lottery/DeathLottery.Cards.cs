namespace Zolmet.Game.Economy.Lottery;

public sealed partial class DeathLottery
{
    private const int MaxFillerTries = 100;

    /// <summary>Gear becomes a card only with at least one of these tags.</summary>
    public Tag[] requireTags = [];
    public Tag[] excludeTags = [];
    public required RandomContainer<dummyItemEntry> dummyItems;

    public bool CanBeACandidate(Item? item) =>
        item.IsAlive() && !excludeTags.Any(item.Tags.Contains) && requireTags.Any(item.Tags.Contains);

    /// <summary>Takes the qualifying gear off a dead character, fills up with filler and shuffles.</summary>
    public async Routine<List<Item>> SelectCandidates(Item deadCharacter)
    {
        var worn = (deadCharacter.Slots ?? Enumerable.Empty<Slot>()).Select(slot => slot.Content).OfType<Item>();
        List<Item> candidates = [.. worn.Where(CanBeACandidate).Take(MaxCandidateCount)];
        foreach (var item in candidates)
            item.Detach();

        for (var tries = 0; tries < MaxFillerTries && candidates.Count < MaxCandidateCount; tries++)
        {
            if (await ItemAssetsCollection.InstantiateAsync(dummyItems.GetRandom().typeID) is { } filler)
                candidates.Add(filler);
        }
        if (candidates.Count < MaxCandidateCount)
            Log.Error("无法生成candidate");

        candidates.RandomizeOrder();
        return candidates;
    }

    /// <summary>Builds a new set from the last dead character; without one, nothing changes.</summary>
    public async Routine CreateNewStatus()
    {
        if (await ItemSavesUtilities.LoadLastDeadCharacterItem() is not { } deadCharacter)
            return;

        var candidates = await SelectCandidates(deadCharacter);
        deadCharacter.DestroyTree();
        ClearItemInstances();
        candidates.ForEach(AddItemInstance);
        status = new Status
        {
            valid = true,
            deadCharacterToken = CurrentDeadCharacterToken,
            selectedItems = [],
            candidates = [.. candidates.Select(ItemTreeData.FromItem)],
        };
    }

    /// <summary>For development: reshuffles without another death.</summary>
    public void ForceCreateNewStatus()
    {
        if (!loading)
            Rebuild().Forget();

        async Routine Rebuild()
        {
            loading = true;
            await CreateNewStatus();
            loading = false;
        }
    }

    public async Routine LoadItemInstances()
    {
        ClearItemInstances();
        foreach (var snapshot in status.candidates ?? [])
            AddItemInstance(await ItemTreeData.InstantiateAsync(snapshot));
    }

    /// <summary>An item that has since been put into another is left alone.</summary>
    public void ClearItemInstances()
    {
        foreach (var item in itemInstances)
        {
            if (item.OrNone() is { ParentItem: null })
                item.DestroyTree();
        }
        itemInstances.Clear();
    }

    private void AddItemInstance(Item? item)
    {
        item?.Entity.SetParent(Entity);
        itemInstances.Add(item);
    }

    /// <summary>An item type that may fill up a set.</summary>
    public readonly record struct dummyItemEntry(int typeID);
}

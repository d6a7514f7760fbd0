namespace Zolmet.Game.UI.ItemDetails;

/// <summary>Lists what using an item does, and hides itself when there is nothing to tell.</summary>
public sealed class UsageUtilitiesDisplay : Component
{
    public required UsageUtilitiesDisplay_Entry entryTemplate;

    public UsageUtilities? Target { get; private set; }

    private PrefabPool<UsageUtilitiesDisplay_Entry> EntryPool => field ??= new(entryTemplate);

    public void Setup(Item? item)
    {
        Target = item?.UsageUtilities;
        Refresh();
    }

    public void Refresh()
    {
        EntryPool.ReleaseAll();
        foreach (var behavior in Target?.behaviors.Where(behavior => behavior.DisplaySettings.display) ?? [])
            EntryPool.Get().Setup(behavior);
        Entity.SetActive(EntryPool.ActiveEntries.Count > 0);
    }
}

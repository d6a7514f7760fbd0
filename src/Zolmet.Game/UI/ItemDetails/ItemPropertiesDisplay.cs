/*
 * Setup returns the rows to the pool before taking one for each label and value, so it can be
 * repeated for another item; without a living item the list stays empty.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>An item's properties as a compact list of labels and values.</summary>
public sealed class ItemPropertiesDisplay : Component
{
    public required LabelAndValue entryTemplate;

    private PrefabPool<LabelAndValue> EntryPool => field ??= new(entryTemplate);

    public void Setup(Item? item)
    {
        EntryPool.ReleaseAll();
        if (!item.IsAlive())
            return;

        foreach (var (label, value) in ItemUIUtilities.GetPropertyValueTextPair(item))
            EntryPool.Get().Setup(label, value);
    }

    protected override void WhenCreated() => entryTemplate.Entity.SetActive(false);
}

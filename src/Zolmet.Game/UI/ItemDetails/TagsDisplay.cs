/*
 * Setup clears the old labels and takes one from the pool for each tag whose Show is set; a null
 * item therefore just clears the list.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>An item's visible tags as coloured labels.</summary>
public sealed class TagsDisplay : Component
{
    public required TagsDisplayEntry entryTemplate;

    private PrefabPool<TagsDisplayEntry>? _entryPool;

    private PrefabPool<TagsDisplayEntry> EntryPool => _entryPool ??= new(entryTemplate);

    public void Setup(Item? item)
    {
        Clear();
        foreach (var tag in item?.Tags.Where(tag => tag.Show) ?? [])
            EntryPool.Get().Setup(tag);
    }

    public void Clear() => EntryPool.ReleaseAll();

    /// <summary>
    /// The template is only copied, so it must not show as a label itself.
    /// </summary>
    protected override void WhenCreated() => entryTemplate.Entity.SetActive(false);
}

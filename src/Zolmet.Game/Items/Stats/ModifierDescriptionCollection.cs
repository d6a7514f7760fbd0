/*
 * Keeps the effects of an item's descriptions in step with its place and condition. Both events of
 * the item lead to ReapplyModifiers, which lets each description look for its target again or, for
 * a worn-out item, releases them all. The modifiers may sit on stats of other items, so a
 * description must be released before it leaves the list.
 */
namespace Zolmet.Game.Items.Stats;

/// <summary>An item's modifier descriptions, applied anew whenever its tree or its durability changes.</summary>
public sealed class ModifierDescriptionCollection : ItemComponentCollection<ModifierDescription>
{
    public ModifierDescription? Find(Predicate<ModifierDescription> predicate) => list.Find(predicate);

    public void ReapplyModifiers()
    {
        if (Master is not { } item)
            return;

        // At zero durability the effects stop; a change back above zero raises the event that
        // applies them again.
        if (item.UseDurability && item.Durability <= 0)
        {
            ReleaseAll();
            return;
        }

        foreach (var description in list)
            description.ReapplyModifier(this);
    }

    public override void Clear()
    {
        // Must precede the base call, since ReleaseAll walks the list that it empties.
        ReleaseAll();
        base.Clear();
    }

    public override bool Remove(ModifierDescription item)
    {
        // A description that is not in this list keeps its effect.
        if (Contains(item))
            item.Release();
        return base.Remove(item);
    }

    protected override void OnInitialize()
    {
        master?.onItemTreeChanged += OnItemTreeChange;
        master?.onDurabilityChanged += OnDurabilityChange;
    }

    protected override void WhenDestroyed()
    {
        master?.onItemTreeChanged -= OnItemTreeChange;
        master?.onDurabilityChanged -= OnDurabilityChange;

        // The item may detach only after this, when nobody here listens any more.
        ReleaseAll();
    }

    private void OnItemTreeChange(Item item) => ReapplyModifiers();

    private void OnDurabilityChange(Item item) => ReapplyModifiers();

    private void ReleaseAll()
    {
        foreach (var description in list)
            description.Release();
    }
}

namespace Zolmet.Game.Control.Hud.QuickSlots;

/// <summary>The row of tiles on the inventory screen in which the quick slots are filled.</summary>
public sealed class ItemShortcutEditorPanel : Component
{
    public required ItemShortcutEditorEntry entryTemplate;

    private PrefabPool<ItemShortcutEditorEntry> EntryPool => field ??= new(entryTemplate);

    public void Setup()
    {
        EntryPool.ReleaseAll();
        for (var index = 0; index <= ItemShortcut.MaxIndex; index++)
            EntryPool.Get().Setup(index);
    }

    protected override void WhenEnabled() => Setup();
}

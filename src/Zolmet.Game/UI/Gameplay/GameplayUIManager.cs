/*
 * Registers itself as Instance on creation and activates the listed entities, then serves pools of
 * item widgets to other code. TemporaryHide and ReverseTemporaryHide act on Instance as a pair,
 * each switching pointer blocking along with the fade group.
 */
namespace Zolmet.Game.UI.Gameplay;

/// <summary>The root of a level's interface: it wakes its screens, pools the item widgets and can hide it all.</summary>
public sealed class GameplayUIManager : Component
{
    public required CanvasGroup canvasGroup;
    public required FadeGroup fadeGroup;
    public List<Entity?> objectsToActivate = [];

    private PrefabPool<ItemDisplay>? itemDisplayPool;
    private PrefabPool<SlotDisplay>? slotDisplayPool;
    private PrefabPool<InventoryEntry>? inventoryEntryPool;

    /// <summary>Between two levels this is the last one's manager, destroyed.</summary>
    public static GameplayUIManager? Instance { get; private set; }

    public static View? ActiveView => View.ActiveView;

    /// <summary>
    /// Built on first use, so the templates are not read from the settings before a pool is asked
    /// for.
    /// </summary>
    public PrefabPool<ItemDisplay> ItemDisplayPool => itemDisplayPool ??= new(Templates.ItemDisplay, Entity);
    public PrefabPool<SlotDisplay> SlotDisplayPool => slotDisplayPool ??= new(Templates.SlotDisplay, Entity);
    public PrefabPool<InventoryEntry> InventoryEntryPool =>
        inventoryEntryPool ??= new(Templates.InventoryEntry, Entity);

    private static UIPrefabsReference Templates => GameplayDataSettings.UIPrefabs;

    /// <summary>
    /// Hides are not counted, so one ReverseTemporaryHide undoes several. With no living manager
    /// the call completes at once.
    /// </summary>
    public static Routine TemporaryHide()
    {
        if (Instance.OrNone() is not { } manager)
            return Routine.Completed;
        manager.canvasGroup.BlocksPointer = false;
        return manager.fadeGroup.HideAndReturnTask();
    }

    public static Routine ReverseTemporaryHide()
    {
        if (Instance.OrNone() is not { } manager)
            return Routine.Completed;
        manager.canvasGroup.BlocksPointer = true;
        return manager.fadeGroup.ShowAndReturnTask();
    }

    protected override void WhenCreated()
    {
        // Tests for life, not null, so that the destroyed manager of the last level gives way to
        // this one.
        if (Instance.IsAlive())
            Log.Warning("Duplicate Gameplay UI Manager detected!");
        else
            Instance = this;

        foreach (var target in objectsToActivate)
            target.OrNone()?.SetActive(true);
    }
}

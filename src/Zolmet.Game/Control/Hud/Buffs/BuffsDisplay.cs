/*
 * Keeps one pooled icon for each buff of the main character. Once the level is initialized it
 * shows the buffs already there, then follows the manager's add and remove events. A removed
 * buff's icon fades out by itself and comes back through ReleaseEntry.
 */
namespace Zolmet.Game.Control.Hud.Buffs;

/// <summary>The row of icons for the buffs on the player's character.</summary>
public sealed class BuffsDisplay : Component
{
    public required BuffsDisplayEntry entryTemplate;

    private CharacterBuffManager? buffManager;

    private PrefabPool<BuffsDisplayEntry> EntryPool => field ??= new(entryTemplate, Entity);

    public void ReleaseEntry(BuffsDisplayEntry entry) => EntryPool.Release(entry);

    protected override void WhenCreated()
    {
        entryTemplate.Entity.SetActive(false);
        LevelManager.OnLevelInitialized += OnLevelInitialized;
        // The level may have been initialized before this component was created, in which case the
        // event has already passed.
        if (LevelManager.LevelInited)
            OnLevelInitialized();
    }

    protected override void WhenDestroyed()
    {
        LevelManager.OnLevelInitialized -= OnLevelInitialized;
        Unsubscribe();
    }

    private void OnLevelInitialized()
    {
        // Must run while buffManager still holds the previous manager, or its handlers would stay
        // attached.
        Unsubscribe();
        EntryPool.ReleaseAll();
        buffManager = CharacterMainControl.Main?.GetBuffManager();
        if (buffManager is null)
            return;

        foreach (var buff in buffManager.Buffs)
            OnAddBuff(buffManager, buff);
        buffManager.onAddBuff += OnAddBuff;
        buffManager.onRemoveBuff += OnRemoveBuff;
    }

    private void Unsubscribe()
    {
        buffManager?.onAddBuff -= OnAddBuff;
        buffManager?.onRemoveBuff -= OnRemoveBuff;
    }

    private void OnAddBuff(CharacterBuffManager manager, Buff buff) => EntryPool.Get().Setup(this, buff);

    private void OnRemoveBuff(CharacterBuffManager manager, Buff buff) =>
        EntryPool.Find(entry => entry.Target == buff)?.Release();
}

/*
 * Ties an effect to the unlock state of its perk and offers subclasses hooks for it. Perk events
 * and level initialization both end in NotifyUnlockStateChanged, which calls OnUnlockStateChanged
 * and then OnUnlocked or OnLocked. Since an unchanged state is announced too, overrides must bear
 * being called repeatedly.
 */
namespace Zolmet.Game.Base.Perks.Behaviours;

/// <summary>An effect of the perk on the same object. It hears the perk's state often, changed or not.</summary>
public abstract class PerkBehaviour : Component
{
    public Perk? master;

    public Perk? Master => master.OrNone();

    public bool Unlocked => Master is { Unlocked: true };

    /// <summary>This effect's line in the perk's description.</summary>
    public virtual string Description => "";

    public void NotifyUnlockStateChanged(bool unlocked)
    {
        OnUnlockStateChanged(unlocked);
        if (unlocked)
            OnUnlocked();
        else
            OnLocked();
    }

    protected virtual void OnUnlockStateChanged(bool unlocked) { }

    protected virtual void OnUnlocked() { }

    protected virtual void OnLocked() { }

    protected virtual void OnAwake() { }

    protected virtual void OnOnDestroy() { }

    protected override void WhenAuthored() => master ??= Entity.Get<Perk>();

    /// <summary>
    /// Sealed, so that a subclass can't lose the subscriptions by leaving out a base call; it uses
    /// OnAwake and OnOnDestroy instead.
    /// </summary>
    protected sealed override void WhenCreated()
    {
        master ??= Entity.Get<Perk>();
        master?.onUnlockStateChanged += OnMasterStateChanged;
        LevelManager.OnLevelInitialized += OnLevelInitialized;
        // A behaviour created after the level was initialized has missed that event and catches up
        // here, so OnUnlocked or OnLocked can run before OnAwake.
        if (LevelManager.LevelInited)
            OnLevelInitialized();
        OnAwake();
    }

    protected sealed override void WhenDestroyed()
    {
        OnOnDestroy();
        master?.onUnlockStateChanged -= OnMasterStateChanged;
        LevelManager.OnLevelInitialized -= OnLevelInitialized;
    }

    private void OnMasterStateChanged(Perk perk, bool unlocked)
    {
        if (perk != master)
            Log.Error("Perk对象不匹配");
        NotifyUnlockStateChanged(unlocked);
    }

    private void OnLevelInitialized() => NotifyUnlockStateChanged(Unlocked);
}

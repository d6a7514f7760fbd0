/*
 * Takes the gun through a reload, from the checks that allow it to the return to the ready state.
 * BeginReload picks a bullet type and enters the reloading state; UpdateReloading, called by the
 * state machine, then waits out ReloadTime, starts the load and finishes once the setting reports
 * no load under way. A reload the gun wants by itself goes through the holder, with needAutoReload
 * carrying the wish to a later frame.
 */
namespace Zolmet.Game.Characters.Weapons;

public sealed partial class ItemAgent_Gun
{
    private const int NoBulletType = -1;

    private bool loadBulletsStarted;

    /// <summary>Raised when a reload completes.</summary>
    public event Action? OnLoadedEvent;

    private Inventory? HolderInventory => Holder?.CharacterItem?.Inventory;

    public bool IsReloading() => gunState == GunStates.reloading;

    public bool IsFull() => BulletCount >= Capacity;

    /// <summary>The bullets of the chosen type in the holder's bag.</summary>
    public int GetBulletCountInInventory() =>
        GunItemSetting is { } setting && HolderInventory is { } bag
            ? setting.GetBulletCountofTypeInInventory(setting.TargetBulletID, bag)
            : 0;

    public Progress GetReloadProgress() =>
        IsReloading()
            ? new()
            {
                inProgress = true,
                total = ReloadTime,
                current = stateTimer,
            }
            : default;

    /// <summary>Asks the holder to start its reload action.</summary>
    public bool CharacterReload(Item? prefererdBullet = null) => Holder?.TryToReload(prefererdBullet) ?? false;

    /// <summary>Starts reloading; refused in the middle of a burst, with a full magazine or with nothing to load.</summary>
    public bool BeginReload()
    {
        if (gunState is not (GunStates.burstCooling or GunStates.ready or GunStates.empty))
            return false;
        if (GunItemSetting is not { } setting || !ChooseBulletType(setting))
            return false;
        // A full magazine is refused for the type it already holds; choosing another type lets the
        // reload go on.
        if (IsFull() && BulletItem?.TypeID == setting.TargetBulletID)
            return false;
        if (!setting.PreferdBulletsToLoad.IsAlive() && GetBulletCountInInventory() <= 0)
        {
            if (BulletCount <= 0)
                Holder?.PopText("子弹打光了！".ToPlainTextOrSelf());
            return false;
        }

        stateTimer = 0;
        gunState = GunStates.reloading;
        if (Entity.IsActive)
            PostAtMuzzle(reloadStartSound, setting);
        return true;
    }

    /// <summary>
    /// Cancelling puts the gun into burst cooling, so it waits out burstCoolTime before it is ready
    /// again.
    /// </summary>
    public void CancleReload()
    {
        if (IsReloading())
            TransToBurstCooling();
    }

    private bool ChooseBulletType(ItemSetting_Gun setting)
    {
        if (setting.PreferdBulletsToLoad.OrNone() is { } preferred)
            setting.SetTargetBulletType(preferred);
        if (setting.TargetBulletID == NoBulletType)
            setting.AutoSetTypeInInventory(HolderInventory);
        return setting.TargetBulletID != NoBulletType;
    }

    private void ReloadByItself()
    {
        // Cleared before asking, so a holder that refuses is asked once and not again every frame.
        needAutoReload = false;
        CharacterReload();
    }

    private void UpdateReloading(ItemSetting_Gun setting)
    {
        triggerBuffer = false;
        if (!HasWaited(ReloadTime))
        {
            // Reset during the wait, so a flag left by a cancelled reload does not keep the next
            // one from loading.
            loadBulletsStarted = false;
            return;
        }

        if (!loadBulletsStarted)
            StartLoadBullets(setting);
        // A load that ends at once finishes in this frame; a longer one pauses the state machine,
        // and this check runs again when LoadingBullets turns false.
        if (!setting.LoadingBullets)
            FinishReload(setting);
    }

    private void StartLoadBullets(ItemSetting_Gun setting)
    {
        loadBulletsStarted = true;
        setting.LoadBulletsFromInventory(HolderInventory);
    }

    private void FinishReload(ItemSetting_Gun setting)
    {
        if (setting.LoadBulletsSuccess)
            PostAtMuzzle(reloadSuccessSound, setting);

        // Going back through the ready state between single bullets lets the trigger interrupt the reload.
        needAutoReload = setting.reloadMode == ItemSetting_Gun.ReloadModes.singleBullet && !IsFull();
        loadBulletsStarted = false;
        ShowWhetherLoaded();
        OnLoadedEvent?.Invoke();
        TransToReady();
    }
}

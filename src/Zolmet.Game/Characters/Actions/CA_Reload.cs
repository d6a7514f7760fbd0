namespace Zolmet.Game.Characters.Actions;

/// <summary>Keeps the character's hands busy while the held gun reloads.</summary>
public sealed class CA_Reload : CharacterActionBase, IProgress
{
    private ItemAgent_Gun? currentGun;

    /// <summary>The bullets that the next reload loads first.</summary>
    public Item? preferedBulletToReload { get; set; }

    public override ActionPriorities ActionPriority() => ActionPriorities.Reload;

    public override bool CanMove() => true;

    public override bool CanRun() => true;

    public override bool CanUseHand() => false;

    public override bool CanControlAim() => true;

    public override bool CanEditInventory() => true;

    public override bool IsReady()
    {
        currentGun = characterController.GetGun();
        return currentGun?.IsReloading() == false;
    }

    /// <summary>Whether a reload would add anything. A gun seen for the first time answers false.</summary>
    public bool GetGunReloadable()
    {
        if (currentGun.IsAlive())
            return !Running && !currentGun.IsFull();
        currentGun = characterController.GetGun();
        return false;
    }

    public Progress GetProgress() => currentGun.OrNone()?.GetReloadProgress() ?? default;

    protected override bool OnStart()
    {
        currentGun = characterController.GetGun();
        currentGun?.GunItemSetting?.PreferdBulletsToLoad = preferedBulletToReload;
        preferedBulletToReload = null;
        return currentGun?.BeginReload() == true;
    }

    protected override void OnUpdateAction(float deltaTime)
    {
        if (currentGun.OrNone()?.IsReloading() != true)
            StopAction();
    }

    protected override void OnStop() => currentGun.OrNone()?.CancleReload();
}

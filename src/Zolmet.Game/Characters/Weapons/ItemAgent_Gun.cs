/*
 * Runs a gun as a state machine that advances once per Update. Input arrives through SetTrigger
 * and is cleared at the end of Update, so a held trigger has to be reported anew for the next one.
 * Update first settles the spread, then lets the current state act, then moves the recoil; a state
 * hands over through the TransTo methods, and the new state acts in a later update. The cooling
 * states and the reload share stateTimer, so whatever enters one of them sets it back to 0.
 */
namespace Zolmet.Game.Characters.Weapons;

/// <summary>A gun in hand: a small state machine that turns the trigger into shots, bursts and reloads.</summary>
public sealed partial class ItemAgent_Gun : ZolmetItemAgent
{
    /// <summary>From this rate of fire up, a press during the cool time is kept for the next shot.</summary>
    private const float ShootSpeedToBufferPresses = 5;
    private const float ScatterRiseFactor = 6;

    /// <summary>The states of a gun; each change of state takes a frame.</summary>
    public enum GunStates
    {
        burstCooling,
        ready,
        fire,
        burstEachShotCooling,
        empty,
        reloading,
    }

    public bool onlyShootWhileAds;
    public string soundSwitchName = "gunType";
    public string shootSound = "e_Shoot";
    public string silenceShootSound = "e_ShootSilence";
    public string reloadStartSound = "e_ReloadStart";
    public string reloadSuccessSound = "e_ReloadSuccess";

    /// <summary>Shown while the magazine holds bullets.</summary>
    public Entity? loadedVisualObject;
    public Entity? muzzleFxPfb;
    public ParticleEmitter? shellParticle;
    public float _recoilDistance = 0.2f;
    public float _recoilBackSpeed = 20;
    public float _recoilRecoverSpeed = 8;

    private GunStates gunState = GunStates.ready;
    private float stateTimer;
    private int burstCounter;
    private bool triggerInput;
    private bool triggerThisFrame;
    /// <summary>
    /// Unlike triggerThisFrame this outlives Update, until the press is taken, a shot is handled or
    /// a reload runs.
    /// </summary>
    private bool triggerBuffer;
    private bool needAutoReload;
    private float scatterBeforeControl;
    /// <summary>
    /// From 0 at rest to 1 fully back; multiplied by _recoilDistance for the offset.
    /// </summary>
    private float _recoilMoveValue;
    private bool _recoilBack;

    public GunStates GunState => gunState;
    public float StateTimer => stateTimer;

    /// <summary>Whether the trigger was let go since the gun's last update.</summary>
    public bool releaseThisFrame { get; private set; }

    /// <summary>The flags hold until the gun's next update.</summary>
    public void SetTrigger(bool trigger, bool triggerThisFrame, bool releaseThisFrame)
    {
        var accepted = !onlyShootWhileAds || IsInAds;
        triggerInput = accepted && trigger;
        this.triggerThisFrame = accepted && triggerThisFrame;
        this.releaseThisFrame = accepted && releaseThisFrame;
    }

    public void StartRecoil() => _recoilBack = true;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        if (GunItemSetting is not { } setting)
            return;
        setting.AutoSetTypeInInventory(HolderInventory);
        scatterBeforeControl = DefaultScatter;
        ShowWhetherLoaded();
    }

    protected override void Update()
    {
        if (GunItemSetting is { } setting)
            UpdateGun(setting);
        triggerInput = triggerThisFrame = releaseThisFrame = false;
    }

    private void UpdateGun(ItemSetting_Gun setting)
    {
        RecoverScatter();
        // While bullets are being loaded the states stand still, timer and presses included, but
        // spread and recoil go on.
        if (!setting.LoadingBullets)
            UpdateStates(setting);
        UpdateRecoil();
    }

    private void RecoverScatter()
    {
        var resting = DefaultScatter;
        if (scatterBeforeControl == resting)
            return;
        // A spread below the resting value, as when that value has just gone up, rises 6 times as
        // fast as it would fall. With a recovery of 10, a spread of 2 under a resting 4 moves 60 *
        // 0.02 = 1.2 in a frame of 0.02 seconds, to 3.2.
        var rate = ScatterRecover * (scatterBeforeControl < resting ? ScatterRiseFactor : 1);
        scatterBeforeControl = Scalar.MoveTowards(scatterBeforeControl, resting, rate * Time.Delta);
    }

    private void UpdateStates(ItemSetting_Gun setting)
    {
        if (triggerThisFrame && ShootSpeed >= ShootSpeedToBufferPresses)
            (triggerBuffer, triggerThisFrame) = (true, false);

        switch (gunState)
        {
            // HasWaited advances the timer as it tests it, and runs only when the state before it
            // matches, so a wait counts a frame once.
            case GunStates.burstCooling when HasWaited(burstCoolTime):
                TransToReady();
                break;
            case GunStates.burstEachShotCooling when HasWaited(burstShotTimeSpace):
                TransToFire(setting);
                break;
            case GunStates.ready:
                UpdateReady(setting);
                break;
            case GunStates.fire:
                UpdateFire();
                break;
            case GunStates.empty:
                UpdateEmpty();
                break;
            case GunStates.reloading:
                UpdateReloading(setting);
                break;
        }
    }

    private void UpdateReady(ItemSetting_Gun setting)
    {
        // Semi mode uses up a press, buffered or fresh, while other modes go by the held trigger;
        // the automatic reload comes last so that either wins over it.
        if (BulletCount <= 0)
            TransToEmpty();
        else if (setting.triggerMode == ItemSetting_Gun.TriggerModes.semi ? TakePress() : triggerInput)
            TransToFire(setting);
        else if (needAutoReload)
            ReloadByItself();
    }

    private void UpdateFire()
    {
        triggerBuffer = false;
        // With a BurstCount of 3, a counter of 1 or 2 leads to another shot and 3 ends the burst;
        // an empty magazine ends it early.
        if (BulletCount > 0 && burstCounter < BurstCount)
        {
            TransToBurstEachShotCooling();
            return;
        }

        if (BulletCount > 0)
            TransToBurstCooling();
        else
            TransToEmpty();
        // Swaps 0 and 1 once the burst is over, so its shots share one index.
        muzzleIndex = 1 - muzzleIndex;
    }

    /// <summary>
    /// The holder is tested before TakePress, which would otherwise use up the press with nobody to
    /// reload.
    /// </summary>
    private void UpdateEmpty()
    {
        if (needAutoReload)
            ReloadByItself();
        else if (Holder is not null && TakePress())
            CharacterReload();
    }

    private bool HasWaited(float duration)
    {
        stateTimer += Time.Delta;
        return stateTimer >= duration;
    }

    private bool TakePress()
    {
        var pressed = triggerBuffer || triggerThisFrame;
        triggerBuffer = triggerThisFrame = false;
        return pressed;
    }

    private void TransToReady() => gunState = GunStates.ready;

    private void TransToEmpty() => gunState = GunStates.empty;

    private void TransToBurstCooling() => (gunState, stateTimer, burstCounter) = (GunStates.burstCooling, 0, 0);

    /// <summary>
    /// burstCounter is left alone here, so the burst goes on where it was.
    /// </summary>
    private void TransToBurstEachShotCooling() => (gunState, stateTimer) = (GunStates.burstEachShotCooling, 0);

    private void UpdateRecoil()
    {
        if (!_recoilBack && _recoilMoveValue <= 0)
            return;
        _recoilMoveValue = _recoilBack
            ? Scalar.MoveTowards(_recoilMoveValue, 1, _recoilBackSpeed * Time.Delta)
            : Scalar.MoveTowards(_recoilMoveValue, 0, _recoilRecoverSpeed * Time.Delta);
        // The kick ends on reaching 1 and the return begins: at the default speeds that is 0.05
        // seconds back and 0.125 seconds forward.
        _recoilBack &= _recoilMoveValue < 1;
        Entity.LocalPosition = Vector3.Back * (_recoilMoveValue * _recoilDistance);
    }

    private void ShowWhetherLoaded() => loadedVisualObject?.SetActive(BulletCount > 0);

    private void PostAtMuzzle(string sound, ItemSetting_Gun setting) =>
        AudioManager.Post(sound, muzzle, soundSwitchName, setting.soundKey);
}

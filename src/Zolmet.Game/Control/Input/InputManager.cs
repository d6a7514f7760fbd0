namespace Zolmet.Game.Control.Input;

/// <summary>The level's gate between the input readers and the player's character: decides when input is live.</summary>
public sealed partial class InputManager : Component
{
    /// <summary>Updates for which input stays off after the last blocker, so the click that closed it does not fire.</summary>
    private const int HoldOffFrames = 2;
    private const float RunBufferStick = 0.1f;
    private const float MoveDeadZone = 0.02f;

    /// <summary>The families of input device.</summary>
    public enum InputDevices
    {
        mouseKeyboard,
        touch,
    }

    public static readonly int PrimaryWeaponSlotHash = NameHash.Of("PrimaryWeapon");
    public static readonly int SecondaryWeaponSlotHash = NameHash.Of("SecondaryWeapon");

    /// <summary>The deflection that the move ring marks as running.</summary>
    public float runThreshold = 0.85f;

    private readonly HashSet<Entity> blockInputSources = [];
    private int inputActiveCoolCounter;
    private Camera? mainCam;
    private Vector2 moveAxisInput;
    private Vector3 worldMoveInput;
    private bool runInput;
    private bool runInputBuffer;
    private bool adsInput;

    public static event Action? OnInputDeviceChanged;
    public static event Action<int>? OnSwitchBulletTypeInput;
    public static event Action? OnInteractButtonDown;

    public static InputManager? instance => LevelManager.Instance?.inputManager.OrNone();
    public static InputDevices InputDevice => InputDevices.mouseKeyboard;

    /// <summary>Whether a press of the run button lasts until the character stops, in place of while it is held.</summary>
    public static bool useRunInputBuffer { get; set; }

    /// <summary>Whether gameplay input reaches the character now.</summary>
    public static bool InputActived =>
        instance is { inputActiveCoolCounter: <= 0 }
        && LevelManager.LevelInited
        && !GameManager.Paused
        && !CameraMode.Active;

    /// <summary>The commanded character, given by the level once it exists.</summary>
    public CharacterMainControl? characterMainControl
    {
        get => field.OrNone();
        set;
    }

    /// <summary>The move axes on the ground as the camera sees it, before they are made full strength.</summary>
    public Vector3 WorldMoveInput => worldMoveInput;

    private CharacterMainControl? LiveCharacter => InputActived ? characterMainControl : null;

    /// <summary>Blocks gameplay input until the source lifts its block, is deactivated or is destroyed.</summary>
    public static void DisableInput(Entity? source)
    {
        if (source is null || instance is not { } manager)
            return;
        manager.inputActiveCoolCounter = HoldOffFrames;
        manager.blockInputSources.Add(source);
    }

    public static void ActiveInput(Entity? source)
    {
        if (source is not null)
            instance?.blockInputSources.Remove(source);
    }

    /// <summary>Only announces a change: the device is always mouse and keyboard.</summary>
    public static void SetInputDevice(InputDevices device) => OnInputDeviceChanged?.Invoke();

    public void SetMoveInput(Vector2 axes)
    {
        if (characterMainControl is not { } character)
            return;
        moveAxisInput = axes;
        if (!InputActived)
        {
            character.SetMoveInput(Vector3.Zero);
            return;
        }

        worldMoveInput = mainCam.OrNone()?.Entity is { } view
            ? view.Right.Flat.Normalized * axes.X + view.Forward.Flat.Normalized * axes.Y
            : Vector3.Zero;
        character.SetMoveInput(worldMoveInput.Length() > MoveDeadZone ? worldMoveInput.Normalized : worldMoveInput);
    }

    public void SetRunInput(bool run)
    {
        if (characterMainControl is not { } character)
            return;
        runInput = run && InputActived;
        if (!InputActived)
            character.SetRunInput(false);
    }

    public void SetAdsInput(bool ads)
    {
        if (characterMainControl is not { } character)
            return;
        adsInput = ads && InputActived;
        character.SetAdsInput(adsInput);
    }

    public void Interact()
    {
        if (LiveCharacter is not { } character)
            return;
        character.Interact();
        OnInteractButtonDown?.Invoke();
    }

    /// <summary>Takes the primary (1) or secondary (2) weapon in hand, or puts it away if it is held already.</summary>
    public void SwitchItemAgent(int index)
    {
        if (index is 1 or 2)
            LiveCharacter?.SwitchHoldAgentInSlot(index == 1 ? PrimaryWeaponSlotHash : SecondaryWeaponSlotHash);
    }

    public void StopAction() => LiveCharacter?.CurrentAction?.StopAction();

    public void Dash() => LiveCharacter?.Dash();

    /// <summary>A positive direction is up the list of choices.</summary>
    public void SetSwitchInteractInput(int dir) => LiveCharacter?.SwitchInteractSelection(dir <= 0 ? 1 : -1);

    public void SetSwitchBulletTypeInput(int dir)
    {
        if (characterMainControl is not null)
            OnSwitchBulletTypeInput?.Invoke(dir);
    }

    protected override void Update()
    {
        if (characterMainControl is not { } character)
            return;
        if (!mainCam.IsAlive())
        {
            mainCam = GameCamera.Instance?.renderCamera;
            return;
        }

        UpdateBlocking();
        runInputBuffer = runInput || (runInputBuffer && moveAxisInput.Length() >= RunBufferStick && !adsInput);
        character.SetRunInput(useRunInputBuffer ? runInputBuffer : runInput);

        // Sent again so that a stick held still follows a turning camera, and stops and resumes with the gate.
        SetMoveInput(moveAxisInput);
        if (checkGunDurabilityCoolTimer <= checkGunDurabilityCoolTime)
            checkGunDurabilityCoolTimer += Time.Delta;
    }

    private void UpdateBlocking()
    {
        blockInputSources.RemoveWhere(static source => !source.IsAlive() || !source.IsActive);
        inputActiveCoolCounter = blockInputSources.Count > 0 ? HoldOffFrames : Math.Max(inputActiveCoolCounter - 1, 0);
    }
}

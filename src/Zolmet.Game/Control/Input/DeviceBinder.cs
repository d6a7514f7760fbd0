namespace Zolmet.Game.Control.Input;

/// <summary>
/// Lets a keyboard, mouse or gamepad play. The touch layer rewrites the aim and the trigger in every frame, so this
/// works its controls as a finger would, in the input phase, and leaves everything else to the reader.
/// </summary>
public sealed class DeviceBinder : Component
{
    /// <summary>A pad's full push aims just inside the screen's edge, where the aim point stays in view.</summary>
    private const float PadStickReach = 0.9f;

    public required CharacterInputControl reader;
    public required TouchInput touch;
    public required CharacterTouchInputControl skillSticks;

    /// <summary>The parent of the on-screen controls, kept inactive unless there is a touch screen.</summary>
    public Entity? onScreenControls;

    private readonly List<(InputAction action, Action<InputContext> handler)> bound = [];
    private PointingDevice aimingDevice;
    private bool firing;

    private PlayerActions Actions => field ??= new(GameplayDataSettings.InputActions);
    private InputManager Manager => reader.inputManager;

    protected override void WhenCreated() =>
        aimingDevice = Touchscreen.IsPresent ? PointingDevice.Finger : Pointing.Device;

    protected override void WhenEnabled() => Devices.Updated += OnDevicesUpdated;

    protected override void WhenDisabled()
    {
        Devices.Updated -= OnDevicesUpdated;
        Unbind();
        App.Cursor = CursorMode.Visible;
    }

    private void OnDevicesUpdated()
    {
        onScreenControls?.SetActive(Touchscreen.IsPresent);
        App.Cursor = WantedCursor();
        BindOnceLive();
        if (bound.Count > 0)
            Aim();
    }

    // Input comes alive in an update, so binding at the end of that frame lets the actions read the very next frame's
    // devices: a key tapped in it would be over by the time the binding at its input phase had been made.
    protected override void LateUpdate() => BindOnceLive();

    /// <summary>Binding no earlier makes a key that was held through the loading screen count as pressed now.</summary>
    private void BindOnceLive()
    {
        if (bound.Count == 0 && InputManager.InputActived)
            Bind();
    }

    private static CursorMode WantedCursor()
    {
        if (Touchscreen.IsPresent)
            return CursorMode.Visible;
        if (CameraMode.Active && !GameManager.Paused && View.ActiveView is null)
            return CursorMode.Captured;
        return InputManager.InputActived ? CursorMode.Hidden : CursorMode.Visible;
    }

    private void Bind()
    {
        Bind(Actions.Move, reader.OnPlayerMoveInput);
        Bind(Actions.Run, reader.OnPlayerRunInput);
        Bind(Actions.Sights, reader.OnPlayerAdsInput);
        Bind(Actions.Dash, reader.OnDashInput);
        Bind(Actions.Reload, reader.OnReloadInput);
        Bind(Actions.Interact, reader.OnInteractInput);
        Bind(Actions.Choose, reader.OnMouseScollerInput);
        Bind(Actions.Stop, reader.OnPlayerStopAction);
        Bind(Actions.Stop, reader.OnCancleSkillInput);
        Bind(Actions.PrimaryWeapon, reader.OnPlayerSwitchItemAgent1);
        Bind(Actions.SecondaryWeapon, reader.OnPlayerSwitchItemAgent2);
        Bind(Actions.Inventory, reader.OnUIInventoryInput);
        Bind(Actions.Map, reader.OnUIMapInput);
        Bind(Actions.Quests, reader.OnUIQuestViewInput);

        Bind(Actions.AimStick, OnAimStick);
        Bind(Actions.Fire, OnFire);
        Bind(Actions.Skill, OnSkill);
        BindLivePress(Actions.SwapWeapon, SwapWeapon);
        BindLivePress(Actions.AmmoType, ChooseAmmoType);
        foreach (var (slot, action) in Actions.QuickSlots.Index())
            BindLivePress(action, () => touch.OnItemButtonClick(TouchInput.FirstItemButton + slot));
    }

    private void Bind(InputAction action, Action<InputContext> handler)
    {
        bound.Add((action, handler));
        action.Triggered += handler;
        action.Enable();
    }

    /// <summary>For operations that would otherwise get round the input manager's gate.</summary>
    private void BindLivePress(InputAction action, Action operation) =>
        Bind(
            action,
            context =>
            {
                if (context.Started && InputManager.InputActived)
                    operation();
            }
        );

    private void Unbind()
    {
        foreach (var (action, handler) in bound)
        {
            action.Triggered -= handler;
            action.Disable();
        }
        bound.Clear();
    }

    private void Aim()
    {
        if (Touchscreen.Touches.Length > 0)
            aimingDevice = PointingDevice.Finger;
        else if (Mouse.Delta != Vector2.Zero || Mouse.WasPressed(MouseKey.Left))
            aimingDevice = PointingDevice.Mouse;
        else if (Gamepad.AnyPressed)
            aimingDevice = PointingDevice.Pad;

        // Assist would pull the aim away from a pointer or a leaning stick; it only stands in for an idle stick.
        var stick = Actions.AimStick.Value;
        switch (aimingDevice)
        {
            case PointingDevice.Mouse:
                SetAssist(false);
                LookAt(Mouse.Position);
                break;
            case PointingDevice.Pad:
                SetAssist(stick == Vector2.Zero);
                if (stick != Vector2.Zero && InputManager.InputActived)
                    LookAt(TouchInput.ScreenPointOf(stick.ClampLength(1) * PadStickReach));
                break;
        }
    }

    private void LookAt(Vector2 screenPoint) => touch.OnLookMove(screenPoint - touch.LookPoint);

    private void SetAssist(bool on)
    {
        if (TouchInput.CanAim != on)
            touch.OnAimSwitchClick();
    }

    private void OnAimStick(InputContext context)
    {
        if (context.Performed)
            aimingDevice = PointingDevice.Pad;
    }

    private void OnFire(InputContext context)
    {
        if (context.Started && InputManager.InputActived && !IsClickOnHud())
        {
            firing = true;
            touch.OnFireDown();
        }
        else if (context.Canceled && firing)
        {
            firing = false;
            touch.OnFireUp();
            if (!CanThrow())
                Manager.CancleSkill();
        }
    }

    private static bool IsClickOnHud() =>
        Mouse.WasPressed(MouseKey.Left) && PointerSystem.HoveredBy(PointerSystem.MouseId) is not null;

    /// <summary>A release that is blocked, or that only comes from losing the focus, puts the throw away.</summary>
    private static bool CanThrow() => InputManager.InputActived && App.HasFocus;

    private void OnSkill(InputContext context)
    {
        if (context.Started)
        {
            // In one go, or the touch layer would put back the gun's range before the skill could hold its own.
            skillSticks.SetCharacterSkillAimInput(Vector2.Zero, holding: true);
            skillSticks.StartCharacterSkillAim();
        }
        else if (context.Canceled)
        {
            skillSticks.CharacterSkillRelease(CanThrow());
        }
    }

    private void SwapWeapon()
    {
        if (Manager.characterMainControl is not { } character)
            return;
        var primary = character.PrimWeaponSlot()?.Content;
        Manager.SwitchItemAgent(primary is null || primary == character.CurrentHoldItemAgent?.Item ? 2 : 1);
    }

    /// <summary>Without a gun no list opens, and the press would stay armed until one is drawn.</summary>
    private void ChooseAmmoType()
    {
        if (Manager.characterMainControl?.GetGun() is not null)
            touch.OnReloadingDown();
    }
}

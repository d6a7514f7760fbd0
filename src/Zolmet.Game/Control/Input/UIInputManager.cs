namespace Zolmet.Game.Control.Input;

/// <summary>Re-raises the interface's input actions as events for any screen; a cancel that nobody wants pauses.</summary>
public sealed class UIInputManager : Component
{
    // The names of the actions among the game's input actions.
    public string inputRefNavigate = "UI_Navigate";
    public string inputRefConfirm = "UI_Confirm";
    public string inputRefCancel = "UI_Cancel";
    public string inputRefPoint = "UI_Point";
    public string inputRefFastPick = "UI_FastPick";
    public string inputRefDropItem = "UI_DropItem";
    public string inputRefToggleIndicatorHUD = "UI_ToggleIndicatorHUD";
    public string inputRefToggleCameraMode = "UI_ToggleCameraMode";

    private readonly List<(InputAction action, Action<InputContext> handler)> bound = [];
    private InputAction? inputActionPoint;

    public static event Action<UIInputEventData>? OnNavigate;
    public static event Action<UIInputEventData>? OnConfirm;
    public static event Action<UIInputEventData>? OnCancel;
    public static event Action<UIInputEventData>? OnFastPick;
    public static event Action<UIInputEventData>? OnDropItem;
    public static event Action<UIInputEventData>? OnToggleIndicatorHUD;
    public static event Action<UIInputEventData>? OnToggleCameraMode;

    public static UIInputManager? Instance => GameManager.UiInputManager.OrNone();
    public static bool Ctrl => Keyboard.Ctrl;
    public static bool Alt => Keyboard.Alt;
    public static bool Shift => Keyboard.Shift;

    /// <summary>Where the player points, in screen pixels.</summary>
    public static Vector2 Point => Instance?.inputActionPoint?.Value ?? Vector2.Zero;

    /// <summary>The game camera's ray through <see cref="Point"/>; all zero without a camera.</summary>
    public static Ray GetPointRay() =>
        Instance is not null && GameCamera.Instance is { } camera
            ? camera.renderCamera.ScreenPointToRay(Point)
            : default;

    /// <summary>A cancel that never pauses the game.</summary>
    public void OnTouchUICancelClick() => OnCancel?.Invoke(new() { cancel = true });

    public void OnSettingButtonClick()
    {
        // The summary or a curtain may have come up beneath the pause menu, which must still close. A level that is
        // being left has no pause menu to open: its buttons would start a second journey.
        if (
            GameManager.Paused
            || (LevelManager.Instance is not null && View.ActiveView is null && !SceneLoader.IsSceneLoading)
        )
            PauseMenu.Toggle();
    }

    protected override void WhenCreated()
    {
        if (Instance != this)
            return;
        inputActionPoint = GameplayDataSettings.InputActions[inputRefPoint];
        inputActionPoint.Enable();
        Bind(inputRefNavigate, static context => OnNavigate?.Invoke(new() { vector = context.Value }));
        BindPress(inputRefConfirm, static () => OnConfirm?.Invoke(new() { confirm = true }));
        BindPress(inputRefCancel, Cancel);
        BindPress(inputRefFastPick, static () => OnFastPick?.Invoke(new()));
        BindPress(inputRefDropItem, static () => OnDropItem?.Invoke(new()));
        BindPress(inputRefToggleIndicatorHUD, static () => OnToggleIndicatorHUD?.Invoke(new()));
        BindPress(inputRefToggleCameraMode, static () => OnToggleCameraMode?.Invoke(new()));
    }

    protected override void WhenDestroyed()
    {
        foreach (var (action, handler) in bound)
            action.Triggered -= handler;
    }

    private void Cancel()
    {
        if (CloseOpenList() || CloseItemMenu())
            return;
        var data = new UIInputEventData { cancel = true };
        OnCancel?.Invoke(data);
        if (!data.Used)
            OnSettingButtonClick();
    }

    // An open list of choices is the nearest thing to step back from: it closes, and the screen beneath it stays.
    private static bool CloseOpenList()
    {
        foreach (var dropdown in Component.FindEvery<Dropdown>())
        {
            if (!dropdown.IsOpen)
                continue;
            dropdown.Close();
            return true;
        }
        return false;
    }

    // The menu of an item's actions was opened over the screen, so it is what the player steps back from first.
    private static bool CloseItemMenu()
    {
        if (ItemOperationMenu.Instance is not { open: true } menu)
            return false;
        menu.Close();
        return true;
    }

    private void BindPress(string actionName, Action raise) =>
        Bind(
            actionName,
            context =>
            {
                if (context.Started)
                    raise();
            }
        );

    private void Bind(string actionName, Action<InputContext> handler)
    {
        var action = GameplayDataSettings.InputActions[actionName];
        bound.Add((action, handler));
        action.Triggered += handler;
        action.Enable();
    }
}

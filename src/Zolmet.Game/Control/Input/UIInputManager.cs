namespace Zolmet.Game.Control.Input;

/// <summary>Re-raises the interface's input actions as events for any screen; a cancel that nobody wants pauses.</summary>
public sealed class UIInputManager : Component
{
    public InputAction? inputActionNavigate;
    public InputAction? inputActionConfirm;
    public InputAction? inputActionCancel;
    public InputAction? inputActionPoint;
    public InputAction? inputActionFastPick;
    public InputAction? inputActionDropItem;
    public InputAction? inputActionToggleIndicatorHUD;
    public InputAction? inputActionToggleCameraMode;

    private readonly List<(InputAction action, Action<InputContext> handler)> bound = [];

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
        if (LevelManager.Instance is not null && View.ActiveView is null)
            PauseMenu.Toggle();
    }

    protected override void WhenCreated()
    {
        if (Instance != this)
            return;
        inputActionPoint?.Enable();
        Bind(inputActionNavigate, static context => OnNavigate?.Invoke(new() { vector = context.Value }));
        BindPress(inputActionConfirm, static () => OnConfirm?.Invoke(new() { confirm = true }));
        BindPress(inputActionCancel, Cancel);
        BindPress(inputActionFastPick, static () => OnFastPick?.Invoke(new()));
        BindPress(inputActionDropItem, static () => OnDropItem?.Invoke(new()));
        BindPress(inputActionToggleIndicatorHUD, static () => OnToggleIndicatorHUD?.Invoke(new()));
        BindPress(inputActionToggleCameraMode, static () => OnToggleCameraMode?.Invoke(new()));
    }

    protected override void WhenDestroyed()
    {
        foreach (var (action, handler) in bound)
            action.Triggered -= handler;
    }

    private void Cancel()
    {
        var data = new UIInputEventData { cancel = true };
        OnCancel?.Invoke(data);
        if (!data.Used)
            OnSettingButtonClick();
    }

    private void BindPress(InputAction? action, Action raise) =>
        Bind(
            action,
            context =>
            {
                if (context.Started)
                    raise();
            }
        );

    private void Bind(InputAction? action, Action<InputContext> handler)
    {
        if (action is null)
            return;
        bound.Add((action, handler));
        action.Triggered += handler;
        action.Enable();
    }
}

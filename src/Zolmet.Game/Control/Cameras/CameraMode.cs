/*
 * Keeps the on/off state of photo mode and announces its changes. The toggle and cancel input,
 * like outside callers, go through the static Activate and Deactivate, which reach the registered
 * instance and end in Switch. Without an instance both do nothing and Active is false.
 */
namespace Zolmet.Game.Control.Cameras;

/// <summary>The level's switch for photo mode, in which time stands still and a free camera takes over.</summary>
public sealed class CameraMode : Component
{
    private const string ShaderFlag = "CameraModeOn";

    private bool active;

    public static event Action? OnCameraModeActivated;
    public static event Action? OnCameraModeDeactivated;
    public static event Action<bool>? OnCameraModeChanged;

    public static CameraMode? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static bool Active => Instance is { active: true };

    /// <summary>Refused while a screen is open.</summary>
    public static void Activate()
    {
        if (View.ActiveView is null)
            Instance?.Switch(true);
    }

    public static void Deactivate() => Instance?.Switch(false);

    protected override void WhenCreated()
    {
        // The first instance stays registered; a later one logs an error and does not listen for
        // input.
        if (Instance is not null)
        {
            Log.Error("检测到多个Camera Mode");
            return;
        }
        Instance = this;
        UIInputManager.OnToggleCameraMode += OnToggleCameraMode;
        UIInputManager.OnCancel += OnCancel;
    }

    protected override void WhenDestroyed()
    {
        ShaderValues.Global.Set(ShaderFlag, 0);
        UIInputManager.OnToggleCameraMode -= OnToggleCameraMode;
        UIInputManager.OnCancel -= OnCancel;
    }

    private void Switch(bool on)
    {
        // State and shader flag are set before the events, so a listener that reads Active already
        // sees the new value.
        active = on;
        ShaderValues.Global.Set(ShaderFlag, on ? 1 : 0);
        (on ? OnCameraModeActivated : OnCameraModeDeactivated)?.Invoke();
        OnCameraModeChanged?.Invoke(on);
    }

    private void OnToggleCameraMode(UIInputEventData data)
    {
        if (active)
            Deactivate();
        else
            Activate();
        // Used up even when Activate refused because a view is open.
        data.Use();
    }

    private void OnCancel(UIInputEventData data)
    {
        // Cancel is taken only while the mode is on and nobody has used it yet; otherwise it is
        // left for other listeners.
        if (data.Used || !active)
            return;
        Deactivate();
        data.Use();
    }
}

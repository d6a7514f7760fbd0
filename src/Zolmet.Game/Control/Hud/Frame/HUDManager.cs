namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>Shows the head-up display in free play, and fades it out under screens, dialogues and the photo mode.</summary>
public sealed class HUDManager : Component
{
    /// <summary>It has to start shown, as nothing is decided before the first change.</summary>
    public required FadeGroup fadeGroup;
    public required CanvasGroup canvasGroup;

    public static bool ShouldDisplay =>
        !View.ActiveView.IsAlive() && !DialogueUI.Active && CustomFaceUI.ActiveView is null && !CameraMode.Active;

    public void Refresh()
    {
        var display = ShouldDisplay;
        canvasGroup.BlocksPointer = display;
        if (display == fadeGroup.IsShown)
            return;

        if (display)
            fadeGroup.Show();
        else
            fadeGroup.Hide();
    }

    protected override void WhenCreated()
    {
        View.OnActiveViewChanged += OnActiveViewChanged;
        DialogueUI.OnDialogueStatusChanged += OnDialogueStatusChanged;
        CustomFaceUI.OnCustomUIViewChanged += OnCustomFaceViewChange;
        CameraMode.OnCameraModeChanged += OnCameraModeChanged;
    }

    protected override void WhenDestroyed()
    {
        View.OnActiveViewChanged -= OnActiveViewChanged;
        DialogueUI.OnDialogueStatusChanged -= OnDialogueStatusChanged;
        CustomFaceUI.OnCustomUIViewChanged -= OnCustomFaceViewChange;
        CameraMode.OnCameraModeChanged -= OnCameraModeChanged;
    }

    private void OnActiveViewChanged() => Refresh();

    private void OnDialogueStatusChanged() => Refresh();

    private void OnCustomFaceViewChange() => Refresh();

    private void OnCameraModeChanged(bool active) => Refresh();
}

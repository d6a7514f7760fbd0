namespace Zolmet.Content.Screens.Views;

/// <summary>
/// Hides what it stands on while a full screen is in sight: speech from the world lies beneath the screens and would
/// otherwise show through their gaps and glassy panels. A dialogue that puts the screens away brings it back, and it
/// takes clicks as before all the while, since the screens above it come first.
/// </summary>
internal sealed class QuietUnderScreens : Component
{
    public required CanvasGroup group;

    private static bool ScreenInSight =>
        View.ActiveView.IsAlive() && GameplayUIManager.Instance.OrNone()?.canvasGroup.BlocksPointer != false;

    protected override void LateUpdate() => group.Alpha = ScreenInSight ? 0 : 1;
}

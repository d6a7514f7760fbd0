namespace Zolmet.Content.Screens.Views;

/// <summary>
/// Hides what it stands on while a full screen is open: speech from the world lies beneath the screens and would
/// otherwise show through their gaps and glassy panels.
/// </summary>
/// <remarks>
/// A dialogue puts the screens out of sight without closing them, and then its bubbles are the thing to read and
/// click, so they show whenever the screens are hidden.
/// </remarks>
internal sealed class QuietUnderScreens : Component
{
    public required CanvasGroup group;

    private bool? quiet;

    protected override void WhenEnabled()
    {
        quiet = null;
        Update();
    }

    protected override void Update()
    {
        var screenInSight =
            View.ActiveView.IsAlive()
            && GameplayUIManager.Instance.OrNone() is not { canvasGroup.BlocksPointer: false };
        if (quiet == screenInSight)
            return;
        quiet = screenInSight;
        group.Alpha = screenInSight ? 0 : 1;
        group.BlocksPointer = !screenInSight;
    }
}

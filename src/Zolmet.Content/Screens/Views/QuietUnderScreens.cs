namespace Zolmet.Content.Screens.Views;

/// <summary>
/// Hides what it stands on while a full screen is open: speech from the world lies beneath the screens and would
/// otherwise show through their gaps and glassy panels.
/// </summary>
internal sealed class QuietUnderScreens : Component
{
    public required CanvasGroup group;

    protected override void WhenEnabled()
    {
        View.OnActiveViewChanged += Refresh;
        Refresh();
    }

    protected override void WhenDisabled() => View.OnActiveViewChanged -= Refresh;

    private void Refresh()
    {
        var screenOpen = View.ActiveView.IsAlive();
        group.Alpha = screenOpen ? 0 : 1;
        group.BlocksPointer = !screenOpen;
    }
}

namespace Zolmet.Game.UI.Widgets;

/// <summary>Fits a canvas to the height of a wide screen and to the width of a narrow one.</summary>
public sealed class CanvasScalerController : Component
{
    public CanvasScaler? canvasScaler;

    private (int Width, int Height) cachedResolution;

    public bool ResolutionMatch() => cachedResolution == (Display.Width, Display.Height);

    protected override void WhenCreated() => canvasScaler ??= Entity.Get<CanvasScaler>();

    protected override void WhenEnabled() => Refresh();

    // Not in the physics step, which stands still under the pause menu, where the resolution is changed.
    protected override void Update()
    {
        if (!ResolutionMatch())
            Refresh();
    }

    private void Refresh()
    {
        if (canvasScaler is not { ReferenceSize: var reference })
            return;
        cachedResolution = (Display.Width, Display.Height);
        canvasScaler.MatchWidthOrHeight = (float)Display.Width / Display.Height > reference.X / reference.Y ? 1 : 0;
    }
}

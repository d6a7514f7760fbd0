/*
 * Drives the alpha of a canvas group between 0 when hidden and 1 when shown, on the requests that
 * FadeElement issues. Shows and hides animate under a token, while skips write the end value at
 * once.
 */
namespace Zolmet.Game.UI.Fades;

/// <summary>Fades the alpha of the canvas group on its entity.</summary>
public sealed class CanvasGroupFade : FadeElement
{
    public Curve showingCurve = Curve.OutQuad;
    public Curve hidingCurve = Curve.OutQuad;
    public float fadeDuration = 0.2f;

    /// <summary>Whether the group lets the pointer through while it is hidden.</summary>
    public bool manageBlockRaycast;

    private CanvasGroup? canvasGroup => field ??= Entity.Get<CanvasGroup>();

    private float ShowingDuration => fadeDuration;

    private float HidingDuration => fadeDuration;

    protected override Routine ShowTask(int token) => Fade(token, shown: true, ShowingDuration, showingCurve);

    protected override Routine HideTask(int token) => Fade(token, shown: false, HidingDuration, hidingCurve);

    protected override void OnSkipHide() => Skip(shown: false);

    protected override void OnSkipShow() => Skip(shown: true);

    private Routine Fade(int token, bool shown, float duration, Curve curve)
    {
        if (canvasGroup is not { } group)
            return Routine.Completed;
        // Set before the animation starts, so a hiding group stops catching the pointer while it
        // can still be seen.
        SetBlocking(shown);
        // Starts from the present alpha: a hide that interrupts a show at 0.6 runs from 0.6 to 0
        // without a jump, over the full duration.
        return Animate(token, group.Alpha, shown ? 1 : 0, duration, curve, alpha => group.Alpha = alpha);
    }

    private void Skip(bool shown)
    {
        canvasGroup?.Alpha = shown ? 1 : 0;
        SetBlocking(shown);
    }

    private void SetBlocking(bool blocks)
    {
        if (manageBlockRaycast)
            canvasGroup?.BlocksPointer = blocks;
    }
}

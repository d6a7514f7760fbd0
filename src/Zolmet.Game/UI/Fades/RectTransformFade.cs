/*
 * Places its rectangle by a single number, hiddenness, which tweens and skips alike pass to Pose.
 * Pose computes from the cached authored pose instead of adding to the present one, so repeated
 * fades do not drift. That cache has to be taken before the first write.
 */
namespace Zolmet.Game.UI.Fades;

/// <summary>Slides, scales and turns its rectangle away from the pose that it was authored with.</summary>
public sealed class RectTransformFade : FadeElement
{
    public bool debug;
    public float duration = 0.4f;
    public Vector2 offset = new(-10, 0);
    public float uniformScale;
    public float rotateZ;
    public Curve showingAnimationCurve = Curve.OutCubic;
    public Curve hidingAnimationCurve = Curve.OutCubic;

    private Vector2 cachedAnchordPosition;
    private Vector3 cachedScale;
    private Vector3 cachedRotation;
    private bool initialized;

    // From 0 in the shown pose to 1 in the hidden one.
    private float hiddenness;

    protected override void WhenCreated() => Initialize();

    protected override void WhenDestroyed() => Tween.KillOn(Entity);

    protected override async Routine ShowTask(int token)
    {
        await MoveTo(0, showingAnimationCurve, token);
        Trace($"Move Complete {Entity.IsActive}");
        Trace("Ending Show Task");
    }

    protected override async Routine HideTask(int token) => await MoveTo(1, hidingAnimationCurve, token);

    protected override void OnSkipHide()
    {
        Trace("OnSkipHide");
        Pose(1);
    }

    protected override void OnSkipShow()
    {
        Trace("OnSkipShow");
        Pose(0);
    }

    /// <summary>
    /// Starts from the present hiddenness, so a hide that interrupts a show at 0.3 runs from 0.3 to
    /// 1, still over the full duration.
    /// </summary>
    private Tween MoveTo(float target, Curve curve, int token) =>
        Tween
            .To(
                Entity,
                hiddenness,
                target,
                duration,
                value =>
                {
                    // A superseded tween may still be running; the token keeps it from overwriting
                    // the pose set by a newer request or a skip.
                    if (IsCurrent(token))
                        Pose(value);
                }
            )
            .Eased(curve);

    private void Initialize()
    {
        // A second run would take a moved pose for the authored one.
        if (initialized)
            return;
        initialized = true;
        cachedAnchordPosition = Entity.Rect.AnchoredPosition;
        cachedScale = Entity.LocalScale;
        cachedRotation = Entity.LocalRotation.EulerAngles;
    }

    private void Pose(float amount)
    {
        Initialize();
        hiddenness = amount;
        Entity.Rect.AnchoredPosition = cachedAnchordPosition + offset * amount;
        // The scale is added, not multiplied: with uniformScale at -1, an authored scale of 1
        // becomes 0.5 at amount 0.5 and 0 at amount 1.
        Entity.LocalScale = cachedScale + new Vector3(uniformScale * amount);
        Entity.LocalRotation = Quaternion.Euler(cachedRotation + Vector3.UnitZ * (rotateZ * amount));
    }

    private void Trace(string message)
    {
        if (debug)
            Log.Info(message);
    }
}

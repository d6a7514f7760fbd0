namespace Zolmet.Game.UI.Fades;

/// <summary>Scales its entity between the scale that it was authored with and a hidden one.</summary>
public sealed class ScaleFade : FadeElement
{
    public float duration = 0.1f;
    public Vector3 scale;

    /// <summary>The hidden scale is one plus this on each axis, plus <see cref="scale"/>.</summary>
    public float uniformScale;
    public Curve showCurve = Curve.Linear;
    public Curve hideCurve = Curve.Linear;

    private Vector3? cachedScale;

    protected override async Routine ShowTask(int token) => await ScaleTo(ScaleWhen(shown: true), showCurve, token);

    protected override async Routine HideTask(int token) => await ScaleTo(ScaleWhen(shown: false), hideCurve, token);

    protected override void OnSkipHide() => Entity.LocalScale = ScaleWhen(shown: false);

    protected override void OnSkipShow() => Entity.LocalScale = ScaleWhen(shown: true);

    private Vector3 ScaleWhen(bool shown)
    {
        cachedScale ??= Entity.LocalScale;
        return shown ? cachedScale.Value : scale + new Vector3(1 + uniformScale);
    }

    private Tween ScaleTo(Vector3 target, Curve curve, int token) =>
        Tween
            .To(
                Entity,
                Entity.LocalScale,
                target,
                duration,
                value =>
                {
                    if (IsCurrent(token))
                        Entity.LocalScale = value;
                }
            )
            .Eased(curve);
}

namespace Zolmet.Game.UI.Animations;

/// <summary>Scales its entity by one factor when on and by another when off.</summary>
public sealed class ScaleToggle : ToggleAnimation
{
    public float idleScale = 1;
    public float activeScale = 0.9f;
    public float duration = 0.1f;
    public Curve animationCurve = Curve.Linear;

    private Vector3? restScale;

    protected override void WhenCreated() => restScale ??= Entity.LocalScale;

    protected override void OnSetToggle(bool value)
    {
        // A button above it may set it before it is created.
        restScale ??= Entity.LocalScale;
        Tween.KillOn(Entity);
        Entity.TweenScale(restScale.Value * (value ? activeScale : idleScale), duration).Eased(animationCurve);
    }
}

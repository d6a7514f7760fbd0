namespace Zolmet.Game.UI.Animations;

/// <summary>Gives its rectangle one size when on and another when off.</summary>
public sealed class SizeDeltaToggle : ToggleAnimation
{
    public Vector2 idleSizeDelta;
    public Vector2 activeSizeDelta = new(12);
    public float duration = 0.1f;
    public Curve animationCurve = Curve.Linear;

    protected override void OnSetToggle(bool value)
    {
        if (!Entity.IsActive)
            return;
        Tween.KillOn(Entity);
        Entity.Rect.TweenSizeDelta(value ? activeSizeDelta : idleSizeDelta, duration).Eased(animationCurve);
    }
}

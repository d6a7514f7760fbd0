namespace Zolmet.Game.UI.Animations;

/// <summary>Scales its entity by a curve for each axis and one for all.</summary>
public sealed class ScaleLooper : LooperElement
{
    private static readonly Curve One = Curve.Constant(1);

    public Curve uniformScaleOverT = One;
    public Curve xOverT = One;
    public Curve yOverT = One;
    public Curve zOverT = One;

    protected override void OnTick(LooperClock clock, float t) =>
        Entity.LocalScale =
            new Vector3(xOverT.Evaluate(t), yOverT.Evaluate(t), zOverT.Evaluate(t)) * uniformScaleOverT.Evaluate(t);
}

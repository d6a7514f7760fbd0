namespace Zolmet.Game.UI.Animations;

/// <summary>Moves its entity between two local positions, in the plane where z is zero.</summary>
public sealed class LocalPositionLooper : LooperElement
{
    public Vector3 localPositionA;
    public Vector3 localPositionB;
    public Curve curve = Curve.Linear;

    protected override void OnTick(LooperClock clock, float t) =>
        Entity.LocalPosition = Vector2.LerpClamped(localPositionA.XY, localPositionB.XY, curve.Evaluate(t)).InPlane;
}

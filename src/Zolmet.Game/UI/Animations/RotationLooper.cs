namespace Zolmet.Game.UI.Animations;

/// <summary>Turns its entity between two sets of Euler angles.</summary>
public sealed class RotationLooper : LooperElement
{
    public Vector3 eulerRotationA;
    public Vector3 eulerRotationB;
    public Curve curve = Curve.Linear;

    protected override void OnTick(LooperClock clock, float t) =>
        Entity.LocalRotation = Quaternion.Euler(Vector3.LerpClamped(eulerRotationA, eulerRotationB, curve.Evaluate(t)));
}

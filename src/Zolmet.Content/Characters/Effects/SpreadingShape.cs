namespace Zolmet.Content.Characters.Effects;

/// <summary>Grows and fades a flat shape, turning it as it goes: a shock wave, or the sweep of a blade.</summary>
public sealed class SpreadingShape : Component
{
    public required GroundShape shape;
    public required float seconds;
    public float firstScale = 0.2f;
    public float sweepDegrees;

    private float age;
    private float opacity;

    protected override void WhenStarted() => opacity = shape.Color.A;

    protected override void Update()
    {
        age += Time.Delta;
        var progress = Curve.OutCubic.Evaluate(age / seconds);
        Entity.LocalScale = new Vector3(Scalar.Lerp(firstScale, 1, progress));
        Entity.LocalRotation = Quaternion.Yaw(sweepDegrees * (progress - 0.5f));
        shape.Color = shape.Color.WithAlpha(opacity * (1 - Scalar.Clamp01(age / seconds)));
    }
}

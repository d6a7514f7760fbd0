namespace Zolmet.Game.UI.Animations;

/// <summary>Runs an image's colour through a gradient and its alpha through a curve.</summary>
public sealed class ImageColorLooper : LooperElement
{
    public required Graphic image;
    public Gradient colorOverT = Gradient.White;
    public Curve alphaOverT = Curve.Constant(1);

    protected override void OnTick(LooperClock clock, float t) =>
        image.Color = colorOverT.Evaluate(t) * Color.White.WithAlpha(alphaOverT.Evaluate(t));
}

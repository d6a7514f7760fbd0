/*
 * Animates a float of an image's material towards propertyRange.Y for a show and propertyRange.X
 * for a hide. Fades and skips both reach the material through the Material getter, which makes the
 * copy on first use.
 */
namespace Zolmet.Game.UI.Fades;

/// <summary>Fades one number of an image's material, of which it makes its own copy.</summary>
public sealed class MaterialPropertyFade : FadeElement
{
    public Image? renderer;
    public string propertyName = "t";

    /// <summary>The value when hidden, and when shown.</summary>
    public Vector2 propertyRange = new(0, 1);

    private Material? _material;

    public float Duration { get; set; } = 0.5f;

    public Curve ShowCurve { get; set; } = Curve.Linear;

    public Curve HideCurve { get; set; } = Curve.Linear;

    public Material? Material
    {
        get
        {
            renderer ??= Entity.Get<Image>();
            // Putting the copy back on the image makes later writes visible there and spares
            // others that use the source material. With no image the getter yields null, and a
            // fade then completes at once.
            if (_material is null && renderer is not null)
                _material = renderer.Material = renderer.Material?.Copy() ?? new Material();
            return _material;
        }
    }

    protected override Routine ShowTask(int token) => Fade(token, propertyRange.Y, ShowCurve);

    protected override Routine HideTask(int token) => Fade(token, propertyRange.X, HideCurve);

    protected override void OnSkipHide() => Write(propertyRange.X);

    protected override void OnSkipShow() => Write(propertyRange.Y);

    private Routine Fade(int token, float target, Curve curve) =>
        Material is { } material
            ? Animate(token, material.Values.GetFloat(propertyName), target, Duration, curve, Write)
            : Routine.Completed;

    private void Write(float value) => Material?.Values.Set(propertyName, value);
}

namespace Zolmet.Engine.Animation.Tweening;

/// <summary>Tweens of interface values. A rectangle's target is its entity, as for its scale; a graphic is its own.</summary>
public static class UiTweens
{
    public static Tween PunchPosition(this UiRect rect, Vector2 strength, float duration) =>
        Tween.Punch(
            rect.Entity,
            rect.AnchoredPosition,
            strength,
            duration,
            position => rect.AnchoredPosition = position
        );

    public static Tween TweenSizeDelta(this UiRect rect, Vector2 to, float duration) =>
        Tween.To(rect.Entity, rect.SizeDelta, to, duration, size => rect.SizeDelta = size);

    // A health bar starts both at every hit, so they are made without closures.
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        new ColorChange(graphic, graphic.Color, to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        new FillChange(image, image.FillAmount, to, duration);

    private sealed class ColorChange(Graphic graphic, Color from, Color to, float duration) : Tween(graphic, duration)
    {
        private protected override void Apply(float progress) => graphic.Color = Color.Lerp(from, to, progress);
    }

    private sealed class FillChange(Image image, float from, float to, float duration) : Tween(image, duration)
    {
        private protected override void Apply(float progress) => image.FillAmount = float.Lerp(from, to, progress);
    }
}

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

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(graphic, graphic.Color, to, duration, color => graphic.Color = color);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(image, image.FillAmount, to, duration, fill => image.FillAmount = fill);
}

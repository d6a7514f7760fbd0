namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// A corner of the HUD that turns faint while a text in the world, such as the training dummy's meter, lies behind
/// it, so that the text can still be read; it comes back as soon as the text has moved on.
/// </summary>
public sealed class GivesWayToWorldText : Component
{
    private const float FaintAlpha = 0.15f;
    private const float FadeSeconds = 0.2f;

    public required CanvasGroup group;

    protected override void Update()
    {
        var covers = UiSystem.IsWorldGraphicWithin(Entity.Rect.ScreenBounds);
        var step = Time.UnscaledDelta / FadeSeconds;
        group.Alpha = Scalar.MoveTowards(group.Alpha, covers ? FaintAlpha : 1, step);
    }
}

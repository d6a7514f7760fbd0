namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// A floating bar that turns faint while it lies over the character the player plays, such as the beetle's bar when
/// the beetle walks at its master's heels, so that nothing hides the player's own body.
/// </summary>
public sealed class GivesWayToThePlayer : Component
{
    private const float FaintAlpha = 0.2f;
    private const float FadeSeconds = 0.15f;

    /// <summary>The height and half the width of the player's body, in metres, as the camera sees it.</summary>
    private const float BodyHeight = 1.5f;

    private const float BodyHalfWidth = 0.3f;

    public required CanvasGroup group;
    public required HealthBar bar;

    protected override void LateUpdate()
    {
        var covers =
            CharacterMainControl.Main is { } player
            && bar.target != player.Health
            && Camera.Main is { } camera
            && Entity.Rect.ScreenBounds.Intersect(BodyOnScreen(camera, player.Entity.Position))
                is { Width: > 0, Height: > 0 };
        var step = Time.UnscaledDelta / FadeSeconds;
        group.Alpha = Scalar.MoveTowards(group.Alpha, covers ? FaintAlpha : 1, step);
    }

    private static Rect BodyOnScreen(Camera camera, Vector3 feet)
    {
        var side = camera.Entity.Right * BodyHalfWidth;
        var head = feet + Vector3.Up * BodyHeight;
        var a = camera.WorldToScreen(feet - side).XY;
        var b = camera.WorldToScreen(feet + side).XY;
        var c = camera.WorldToScreen(head - side).XY;
        var d = camera.WorldToScreen(head + side).XY;
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }
}

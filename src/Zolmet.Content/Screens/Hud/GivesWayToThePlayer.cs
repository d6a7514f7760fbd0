namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// The face of a floating bar: it hangs at its own body's height, and turns faint while it lies over the character the
/// player plays, such as the beetle's bar when the beetle walks at its master's heels, so that nothing hides the
/// player's own body.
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
        var camera = Camera.Main;
        if (camera is not null)
            HangAtItsBody(camera);
        var covers =
            CharacterMainControl.Main is { } player
            && bar.target != player.Health
            && camera is not null
            && group.Entity.Rect.ScreenBounds.Intersect(BodyOnScreen(camera, player.Entity.Position))
                is { Width: > 0, Height: > 0 };
        var step = Time.UnscaledDelta / FadeSeconds;
        group.Alpha = Scalar.MoveTowards(group.Alpha, covers ? FaintAlpha : 1, step);
    }

    /// <summary>
    /// Moves the face from the height that every bar shares to the one of its own body, so that a beetle's bar floats
    /// over the beetle rather than over whoever it follows.
    /// </summary>
    private void HangAtItsBody(Camera camera)
    {
        var face = group.Entity.Rect;
        if (bar.target.OrNone() is not { } health)
            return;
        var socket = health.TryGetCharacter()?.characterModel.OrNone()?.HealthBarSocket.OrNone();
        if (socket is null)
        {
            face.AnchoredPosition = Vector2.Zero;
            return;
        }
        var shared = camera.WorldToScreen(health.Entity.Position + bar.displayOffset).XY;
        var own = camera.WorldToScreen(socket.Position).XY;
        // One inversion serves both points.
        face.AnchoredPosition = Matrix3x2.Invert(Entity.Rect.ToScreen, out var toLocal)
            ? Vector2.Transform(own, toLocal) - Vector2.Transform(shared, toLocal)
            : Vector2.Zero;
    }

    /// <summary>The upright box of screen pixels around the body of a character standing at a point.</summary>
    public static Rect BodyOnScreen(Camera camera, Vector3 feet)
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

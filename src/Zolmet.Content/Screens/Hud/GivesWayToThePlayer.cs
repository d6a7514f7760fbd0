namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// The face of a floating bar: it hangs at its own body's height, and turns faint while it lies over the character the
/// player plays, such as the beetle's bar when the beetle walks at its master's heels, so that nothing hides the
/// player's own body. It goes with the body from the picture, hidden or under a roof or treetop that stays whole, as a
/// bar over a roof would tell the player where someone they cannot see stands.
/// </summary>
public sealed class GivesWayToThePlayer : Component
{
    private const float FaintAlpha = 0.2f;
    private const float FadeSeconds = 0.15f;

    /// <summary>The height and half the width of a body without meshes, in metres, as the camera sees it.</summary>
    private const float BodyHeight = 1.5f;

    private const float BodyHalfWidth = 0.3f;

    /// <summary>How far beyond the screen's edges a bar is still judged, as a share of the screen's height.</summary>
    private const float OffScreenMargin = 0.25f;

    public required CanvasGroup group;
    public required HealthBar bar;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera is not null)
            HangAtItsBody(camera);
        var player = CharacterMainControl.Main;
        var isOthers = player is null || bar.target != player.Health;
        if (isOthers && camera is not null && IsOutOfThePicture(camera))
        {
            // At once, or its first frames would give away where it stands.
            group.Alpha = 0;
            return;
        }
        var covers =
            player is not null
            && isOthers
            && camera is not null
            && group.Entity.Rect.ScreenBounds.Intersect(BodyOnScreen(camera, player)) is { Width: > 0, Height: > 0 };
        var step = Time.UnscaledDelta / FadeSeconds;
        group.Alpha = Scalar.MoveTowards(group.Alpha, covers ? FaintAlpha : 1, step);
    }

    /// <summary>Whether the camera's picture has nothing of what the bar stands for. Only asked of a bar on screen.</summary>
    private bool IsOutOfThePicture(Camera camera)
    {
        if (bar.target.OrNone() is not { } health)
            return false;
        // Well clear of the screen, the bar is drawn nowhere whatever it shows; at the edge it is judged a little early.
        var pixel = group.Entity.Rect.ScreenPosition;
        var margin = Display.Height * OffScreenMargin;
        if (
            pixel.X < -margin
            || pixel.Y < -margin
            || pixel.X > Display.Width + margin
            || pixel.Y > Display.Height + margin
        )
            return false;
        return health.TryGetCharacter() is { } character
            ? CoverFromView.HidesTheBodyOf(camera, character)
            : CoverFromView.Hides(
                camera.Entity.Position,
                health.Entity.Position + Vector3.Up * CoverFromView.ChestHeight
            );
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

    /// <summary>
    /// The box of screen pixels that the body of a character is drawn on: around every mesh its looks are made of, so
    /// that ears, a crown, a hat or a backpack count as the body, and so does the figure's depth, which the camera's
    /// tilt lifts above the feet. A character without meshes gets an upright box of a body's size at its feet.
    /// </summary>
    public static Rect BodyOnScreen(Camera camera, CharacterMainControl character)
    {
        if (Time.Frame != bodiesFrame || camera != bodiesCamera)
        {
            bodies.Clear();
            (bodiesFrame, bodiesCamera) = (Time.Frame, camera);
        }
        if (!bodies.TryGetValue(character, out var body))
            bodies[character] = body =
                LooksOnScreen(camera, character) ?? UprightOnScreen(camera, character.Entity.Position);
        return body;
    }

    // Every bar and panel asks each frame, about the player and about each enemy in view; within a frame each
    // character's box serves them all, so the figure's corners are gone through once a character and not once a panel.
    private static readonly Dictionary<CharacterMainControl, Rect> bodies = [];
    private static int bodiesFrame = -1;
    private static Camera? bodiesCamera;

    /// <summary>
    /// Around the corners of the figure itself: a box around each part would stand well clear of a part turned on
    /// its side, and the figure is a few hundred corners.
    /// </summary>
    private static Rect? LooksOnScreen(Camera camera, CharacterMainControl character)
    {
        if (character.characterModel.OrNone() is not { } model)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in model.renderers)
        {
            if (renderer is not MeshRenderer { IsActiveAndEnabled: true, Mesh: { } mesh })
                continue;
            var pose = renderer.Entity.LocalToWorld;
            foreach (ref readonly var vertex in mesh.Vertices)
            {
                var pixel = camera.WorldToScreen(Vector3.Transform(vertex.Position, pose)).XY;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }
        return min.X <= max.X ? Rect.Between(min, max) : null;
    }

    private static Rect UprightOnScreen(Camera camera, Vector3 feet)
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

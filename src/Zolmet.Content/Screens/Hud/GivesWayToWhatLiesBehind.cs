namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// A corner of the HUD that turns faint while the player's character or a text in the world, such as the training
/// dummy's meter, lies behind it, as when the sights lean the view far toward the opposite corner; it comes back as soon
/// as they have moved on.
/// </summary>
public sealed class GivesWayToWhatLiesBehind : Component
{
    private const float FaintAlpha = 0.15f;
    private const float FadeSeconds = 0.2f;

    public required CanvasGroup group;

    protected override void Update()
    {
        var area = Entity.Rect.ScreenBounds;
        var covers = UiSystem.IsWorldGraphicWithin(area) || CoversThePlayer(area);
        var step = Time.UnscaledDelta / FadeSeconds;
        group.Alpha = Scalar.MoveTowards(group.Alpha, covers ? FaintAlpha : 1, step);
    }

    private static bool CoversThePlayer(Rect area) =>
        CharacterMainControl.Main is { } player
        && Camera.Main.OrNone() is { } camera
        && area.Intersect(GivesWayToThePlayer.BodyOnScreen(camera, player.Entity.Position))
            is { Width: > 0, Height: > 0 };
}

namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// A corner or the dock of the HUD that turns faint while the player's character or a text in the world, such as the
/// training dummy's meter, lies behind it, as when the sights lean the view far toward the opposite side; it comes back
/// as soon as they have moved on.
/// </summary>
public sealed class GivesWayToWhatLiesBehind : Component
{
    private const float FaintAlpha = 0.15f;
    private const float FadeSeconds = 0.2f;

    /// <summary>How far the crosshair's arms reach from its middle, as a share of the screen's height.</summary>
    private const float CrosshairReach = 0.03f;

    public required CanvasGroup group;

    /// <summary>
    /// The crosshair, when the corner gives way to it too while the sights are up, so that the aim reads over it. Only
    /// then: otherwise the pointer may be there to click the corner.
    /// </summary>
    public UiRect? crosshair;

    protected override void Update()
    {
        var area = Entity.Rect.ScreenBounds;
        var covers = UiSystem.IsWorldGraphicWithin(area) || CoversThePlayer(area) || CoversTheCrosshair(area);
        var step = Time.UnscaledDelta / FadeSeconds;
        group.Alpha = Scalar.MoveTowards(group.Alpha, covers ? FaintAlpha : 1, step);
    }

    private static bool CoversThePlayer(Rect area) =>
        CharacterMainControl.Main is { } player
        && Camera.Main.OrNone() is { } camera
        && area.Intersect(GivesWayToThePlayer.BodyOnScreen(camera, player)) is { Width: > 0, Height: > 0 };

    private bool CoversTheCrosshair(Rect area)
    {
        if (crosshair is null || !crosshair.Entity.IsActive || CharacterMainControl.Main is not { IsInAds: true })
            return false;
        var reach = new Vector2(Display.Height * CrosshairReach);
        var middle = crosshair.ScreenPosition;
        return area.Intersect(Rect.Between(middle - reach, middle + reach)) is { Width: > 0, Height: > 0 };
    }
}

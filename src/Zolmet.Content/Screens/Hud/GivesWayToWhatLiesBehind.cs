namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// A corner or the dock of the HUD that turns faint while the player's character, an enemy or a text in the world, such
/// as the training dummy's meter, lies behind it, as when the sights lean the view far toward the opposite side or an
/// enemy comes up from the bottom of the screen; it comes back as soon as they have moved on.
/// </summary>
public sealed class GivesWayToWhatLiesBehind : Component
{
    private const float FaintAlpha = 0.15f;

    /// <summary>Over an enemy the panel stays legible, since the player may be reading its health in that fight.</summary>
    private const float OverAnEnemyAlpha = 0.35f;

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
        var alpha =
            UiSystem.IsWorldGraphicWithin(area) || CoversThePlayer(area) || CoversTheCrosshair(area) ? FaintAlpha
            : CoversAnEnemy(area) ? OverAnEnemyAlpha
            : 1;
        var step = Time.UnscaledDelta / FadeSeconds;
        group.Alpha = Scalar.MoveTowards(group.Alpha, alpha, step);
    }

    /// <summary>
    /// Whether a living enemy of the player that the player can see stands behind the area. Every character has a
    /// floating bar, so the bars stand for the characters. A panel that turned faint over an enemy hidden from view
    /// would tell the player where it lurks.
    /// </summary>
    private static bool CoversAnEnemy(Rect area)
    {
        if (
            CharacterMainControl.Main is not { } player
            || Camera.Main.OrNone() is not { } camera
            || HealthBarManager.Instance is not { } bars
        )
            return false;
        foreach (var child in bars.Entity.Children)
        {
            if (
                !child.IsActive
                || child.Get<HealthBar>()?.target.OrNone() is not { IsDead: false } health
                || health.TryGetCharacter() is not { } character
                || character == player
                || !Team.IsEnemy(player.Team, character.Team)
            )
                continue;
            var feet = character.Entity.Position;
            if (FogOfWar.Active is { } fog && !fog.IsVisible(feet))
                continue;
            if (
                area.Intersect(GivesWayToThePlayer.BodyOnScreen(camera, character)) is { Width: > 0, Height: > 0 }
                && !CoverFromView.HidesTheBodyOf(camera, character)
            )
                return true;
        }
        return false;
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

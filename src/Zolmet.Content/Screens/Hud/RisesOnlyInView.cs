namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// Leaves a damage figure undrawn when the hit it rises from lies where the camera cannot show it, under a roof or a
/// treetop that stays whole: figures are drawn over the world, so one leaping from the barn's roof would tell the player
/// that someone they cannot see stands beneath.
/// </summary>
internal sealed class RisesOnlyInView : Component
{
    public required WorldText label;
    public required WorldSprite sprite;

    private bool isJudged;

    protected override void WhenEnabled() => isJudged = false;

    protected override void LateUpdate()
    {
        // Judged once, where it starts: it is set in place after it wakes, and it may rise clear of the roof.
        if (isJudged)
            return;
        isJudged = true;
        var hit = Entity.Position - Vector3.Up * Health.PopTextHeight;
        var shows = Camera.Main.OrNone() is not { } camera || !CoverFromView.Hides(camera.Entity.Position, hit);
        label.IsEnabled = shows;
        sprite.IsEnabled = shows;
    }
}

namespace Zolmet.Content.Screens.Hud;

/// <summary>
/// Leaves a damage figure undrawn when the body it was struck from lies where the camera cannot show it, under a roof
/// or a treetop that stays whole: figures are drawn over the world, so one leaping from the barn's roof would tell the
/// player that someone they cannot see stands beneath. Words that tell of no one, such as a lesson's praise or a
/// catch, always show.
/// </summary>
internal sealed class RisesOnlyInView : Component
{
    public required PopTextEntity entry;

    private bool isJudged;

    protected override void WhenEnabled() => isJudged = false;

    protected override void LateUpdate()
    {
        // Judged once, as it starts: it is set in place after it wakes, and it may rise clear of the roof.
        if (isJudged)
            return;
        isJudged = true;
        var shows =
            entry.Body is not { } body
            || Camera.Main.OrNone() is not { } camera
            || !CoverFromView.Hides(camera.Entity.Position, body + Vector3.Up * CoverFromView.ChestHeight);
        entry.label.IsEnabled = shows;
        entry.spriteRenderer.IsEnabled = shows;
    }
}

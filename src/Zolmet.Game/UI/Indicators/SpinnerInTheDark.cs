namespace Zolmet.Game.UI.Indicators;

/// <summary>
/// Turns above the black screen while a change of scene holds it and neither of the indicators that speak for the load
/// is in full view: as the black falls before the curtain, while the curtain's own spinner fades in and out, and in the
/// wait between the new level's start and its fade-in. It shows at once and as deep as the black, never fading on its
/// own, so the frame drawn before a long one, such as the new level's activation, already holds it.
/// </summary>
public sealed class SpinnerInTheDark : Component
{
    public required CanvasGroup group;

    /// <summary>The indicators that take its place once they are wholly shown.</summary>
    public List<FadeGroup> indicators = [];

    protected override void WhenCreated() => group.Alpha = 0;

    protected override void LateUpdate()
    {
        var darkness = SceneLoader.IsChangingScene && BlackScreen.Instance is { } black ? black.Darkness : 0;
        group.Alpha = darkness > 0 && !indicators.Exists(IsInFullView) ? darkness : 0;
        if (group.Alpha > 0)
            KeepInStep();
    }

    /// <summary>
    /// Turns with an indicator that fades in or out over it, in the same place: two arcs out of step would show as two
    /// spinners for as long as the fade lasts.
    /// </summary>
    private void KeepInStep()
    {
        if (group.Entity.GetInChildren<RotationLooper>() is not { } own)
            return;
        foreach (var indicator in indicators)
        {
            if (indicator.Entity.IsActive && indicator.Entity.GetInChildren<RotationLooper>() is { } theirs)
            {
                own.Entity.LocalRotation = theirs.Entity.LocalRotation;
                return;
            }
        }
    }

    private static bool IsInFullView(FadeGroup indicator) =>
        indicator.IsShown && !indicator.IsShowingInProgress && indicator.Entity.IsActive;
}

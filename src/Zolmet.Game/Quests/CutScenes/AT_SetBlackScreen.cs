namespace Zolmet.Game.Quests.CutScenes;

/// <summary>Fades the screen to or from black, and ends with the fade.</summary>
public sealed class AT_SetBlackScreen : GraphAction
{
    private const float FadeSeconds = 0.5f;

    public required bool show;

    private Routine task = Routine.Completed;

    protected override void WhenStarted() =>
        task = show
            ? BlackScreen.ShowAndReturnTask(null, 0, FadeSeconds)
            : BlackScreen.HideAndReturnTask(null, 0, FadeSeconds);

    protected override void Update()
    {
        if (task.IsCompleted)
            End(success: true);
    }
}

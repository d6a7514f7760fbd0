namespace Zolmet.Game.Levels.Flow;

/// <summary>Opens a new game: asks for the difficulty, then for the endowment, then loads the first level.</summary>
public sealed class GamePrepareProcess : Component
{
    public required DifficultySelection difficultySelection;
    public required EndowmentSelectionPanel endowmentSelection;

    [SceneID]
    public required string nextScene;

    public async Routine Execute()
    {
        difficultySelection.SkipHide();
        endowmentSelection.SkipHide();
        await difficultySelection.Execute();
        await endowmentSelection.Execute();
        SceneLoader.Instance?.LoadScene(nextScene).Forget();
    }

    protected override void WhenStarted() => Execute().Forget();
}

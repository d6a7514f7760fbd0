namespace Zolmet.Game.Levels.Flow;

/// <summary>The first scene's only logic: it fixes the frame rate and goes to the main menu.</summary>
public sealed class Startup : Component
{
    protected override void WhenStarted()
    {
        Display.TargetFrameRate = 60;
        SceneLoader.StaticLoadSingle(GameplayDataSettings.SceneManagement.mainMenuScene);
    }
}

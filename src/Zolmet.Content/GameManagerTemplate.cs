/*
 * Describes the root entity that carries the GameManager and puts the services and screens on it,
 * storing in the manager those it has fields for. The order matters near the end: the spinner
 * needs the scene loader's indicator and the start-up indicator, so both are made before it.
 */
namespace Zolmet.Content;

/// <summary>The services and screens that outlive every scene.</summary>
public static class GameManagerTemplate
{
    /// <summary>
    /// Template.Of is written out in full because this field's own name hides the type within the
    /// class.
    /// </summary>
    public static readonly Template<GameManager> Template = Engine.Templates.Template.Of(
        "GameManager",
        root =>
        {
            var manager = root.Add(new GameManager());
            root.Add(new TimeScaleManager());

            manager.difficultyManager = root.Add(new GameRulesManager { entries = Difficulties.Entries });

            manager.uiInputManager = root.Add(new UIInputManager());

            manager.audioManager = GameSounds.AddManager(root);
            PlatformServices.AddTo(root);

            manager.pauseMenu = PauseScreen.AddTo(root);
            manager.sceneLoader = LoadingScreens.AddSceneLoader(root);
            manager.blackScreen = LoadingScreens.AddBlackScreen(root);
            var startUp = LoadingScreens.AddStartUpIndicator(root);
            LoadingScreens.AddSpinnerInTheDark(root, manager.sceneLoader.loadingIndicator, startUp);
            EndowmentList.AddTo(root);
            return manager;
        }
    );
}

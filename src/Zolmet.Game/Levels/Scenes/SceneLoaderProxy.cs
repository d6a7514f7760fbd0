/*
 * Starts a scene load from a parameterless call, and does nothing when there is no SceneLoader. If
 * showClosure is set, the summary is shown and awaited first; then the id, curtain and optional
 * location go to the loader.
 */
namespace Zolmet.Game.Levels.Scenes;

/// <summary>A way out of a level that a scene can wire to: by default an evacuation, with the raid's summary.</summary>
public sealed class SceneLoaderProxy : Component
{
    private const float SummaryFadeSeconds = 1;

    [SceneID]
    public required string sceneID;
    public bool useLocation;
    public MultiSceneLocation location;
    public bool showClosure = true;
    public bool notifyEvacuation = true;
    public SceneRecipe? overrideCurtainScene;

    public void LoadScene()
    {
        if (SceneLoader.Instance is { } loader)
            Leave(loader).Forget();
    }

    private async Routine Leave(SceneLoader loader)
    {
        if (showClosure)
        {
            if (notifyEvacuation)
                LevelManager.Instance?.NotifyEvacuated();
            await ClosureView.ShowAndReturnTask(SummaryFadeSeconds);
            // The component may be destroyed while the summary is up, and the load is then
            // dropped.
            if (!this.IsAlive())
                return;
        }

        // For an evacuation the evacuation screen takes the place of any curtain set on the
        // component.
        if (notifyEvacuation)
            overrideCurtainScene = GameplayDataSettings.SceneManagement.evacuateScreenScene;
        await loader.LoadScene(
            sceneID,
            overrideCurtainScene,
            notifyEvacuation: notifyEvacuation,
            useLocation: useLocation,
            location: useLocation ? location : default
        );
    }
}

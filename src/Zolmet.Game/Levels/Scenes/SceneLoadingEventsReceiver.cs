/*
 * Passes the loader's static start and finish events on as instance events without the context,
 * subscribed only while enabled, because a static event would otherwise keep a reference to the
 * receiver and go on calling it after its scene has gone.
 */
namespace Zolmet.Game.Levels.Scenes;

/// <summary>Lets a scene wire things to the start and the end of a load.</summary>
public sealed class SceneLoadingEventsReceiver : Component
{
    public event Action? onStartLoadingScene;
    public event Action? onFinishedLoadingScene;

    protected override void WhenEnabled()
    {
        SceneLoader.onStartedLoadingScene += RaiseStarted;
        SceneLoader.onFinishedLoadingScene += RaiseFinished;
    }

    protected override void WhenDisabled()
    {
        SceneLoader.onStartedLoadingScene -= RaiseStarted;
        SceneLoader.onFinishedLoadingScene -= RaiseFinished;
    }

    private void RaiseStarted(SceneLoadingContext context) => onStartLoadingScene?.Invoke();

    private void RaiseFinished(SceneLoadingContext context) => onFinishedLoadingScene?.Invoke();
}

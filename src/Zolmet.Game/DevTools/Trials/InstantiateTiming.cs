namespace Zolmet.Game.DevTools.Trials;

/// <summary>Logs the order in which instantiating and the first hooks happen.</summary>
public sealed class InstantiateTiming : Component
{
    public Entity? prefab;

    public void InstantiatePrefab()
    {
        Log.Info("Start Instantiate");
        prefab?.Instantiate();
        Log.Info("Instantiated");
    }

    protected override void WhenCreated() => Log.Info($"{Entity.Name} created");

    protected override void WhenStarted() => Log.Info($"{Entity.Name} started");
}

namespace Zolmet.Game.DevTools.Trials;

/// <summary>Log calls that a developer can leave in the code, since they write nothing.</summary>
public sealed class DebugExpand : Component
{
    private static DebugExpand? instance;

    public static void Init()
    {
        if (instance.IsAlive())
            return;
        instance = Entity.Create("-Debug-").Add(new DebugExpand());
        Stage.KeepAcrossLoads(instance.Entity);
    }

    public static void Log(object? message) { }

    public static void LogWarning(object? message) { }

    public static void LogError(object? message) { }
}

namespace Zolmet.Game.Quests.Tasks;

/// <summary>Named signals by which anything in a scene can finish a task. A signal that no task hears is lost.</summary>
public static class TaskEvent
{
    public static event Action<string>? OnTaskEvent;

    public static void EmitTaskEvent(string taskEventKey) => OnTaskEvent?.Invoke(taskEventKey);
}

namespace Zolmet.Game.Quests.Tasks;

/// <summary>Emits one task event; scenes wire it to a trigger or an interaction.</summary>
public sealed class TaskEventEmitter : Component
{
    public required string eventKey;

    public void EmitEvent()
    {
        Log.Info("TaskEvent:" + eventKey);
        TaskEvent.EmitTaskEvent(eventKey);
    }
}

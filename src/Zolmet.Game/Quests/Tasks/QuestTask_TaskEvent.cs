/*
 * Listens for named signals from OnInit onwards and finishes when a key equals eventKey exactly.
 * Init skips OnInit for a finished task, so a task restored as finished does not subscribe there.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>Do whatever emits a named <see cref="TaskEvent"/>.</summary>
public sealed class QuestTask_TaskEvent : FlagTask
{
    public required string eventKey;

    /// <summary>A localization key.</summary>
    public required string description;

    public MapElementForTask? mapElement;

    public override string Description => description.ToPlainText();

    protected override void OnInit()
    {
        TaskEvent.OnTaskEvent += OnTaskEvent;
        SetMarkVisible(mapElement, true);
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also suits a task that skipped
    /// OnInit.
    /// </summary>
    protected override void WhenDisabled() => TaskEvent.OnTaskEvent -= OnTaskEvent;

    private void OnTaskEvent(string key)
    {
        if (key == eventKey)
            Finish(mapElement);
    }
}

/*
 * Stores a flag that derived tasks set through Finish, which also hides their map mark.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>A task that one event finishes for good.</summary>
public abstract class FlagTask : Task
{
    private bool finished;

    public override bool IsFinished() => finished;

    public override object GenerateSaveData() => finished;

    public override void SetupSaveData(object? data) => finished = data as bool? ?? finished;

    protected void Finish(MapElementForTask? markToHide = null)
    {
        // Set before the report, since ReportStatusChanged asks IsFinished whether to notify the
        // quest.
        finished = true;
        SetMarkVisible(markToHide, false);
        ReportStatusChanged();
    }
}

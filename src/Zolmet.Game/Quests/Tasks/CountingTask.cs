/*
 * Holds the count that derived tasks raise through AddCount when their own event matches. Once
 * requireAmount is reached, further events are ignored. Derived classes that override WhenEnabled
 * or WhenDisabled must call the base, which carries the reset on level start.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>A task that counts events up to a target, over all levels or within one.</summary>
public abstract class CountingTask : Task
{
    public int requireAmount = 1;
    public bool resetOnLevelInitialized;

    protected int amount;

    public override bool IsFinished() => amount >= requireAmount;

    public override object GenerateSaveData() => amount;

    /// <summary>
    /// Data that is not an int, null included, leaves the count as it is.
    /// </summary>
    public override void SetupSaveData(object? data) => amount = data as int? ?? amount;

    public void AddCount()
    {
        if (IsFinished())
            return;
        amount++;
        ReportStatusChanged();
    }

    protected override void WhenEnabled() => LevelManager.OnLevelInitialized += OnLevelInitialized;

    protected override void WhenDisabled() => LevelManager.OnLevelInitialized -= OnLevelInitialized;

    private void OnLevelInitialized()
    {
        if (resetOnLevelInitialized)
            amount = 0;
    }
}

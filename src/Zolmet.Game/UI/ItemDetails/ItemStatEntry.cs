/*
 * Setup binds the row to a stat, and OnSetDirty redraws it until the row is disabled, released or
 * bound again.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The row of an item sheet that follows one stat.</summary>
public sealed class ItemStatEntry : Component, IPoolable
{
    public required Label displayName;
    public required Label value;

    private Stat? target;

    public void Setup(Stat stat)
    {
        // Comes before target changes, since it unsubscribes from the stat still stored there;
        // otherwise a reused row would keep hearing its old stat.
        StopListening();
        target = stat;
        stat.OnSetDirty += OnTargetSetDirty;
        Refresh(stat);
    }

    public void NotifyPooled() { }

    public void NotifyReleased()
    {
        StopListening();
        target = null;
    }

    protected override void WhenDisabled() => StopListening();

    private void StopListening() => target?.OnSetDirty -= OnTargetSetDirty;

    private void OnTargetSetDirty(Stat stat)
    {
        if (stat == target)
            Refresh(stat);
        else
            Log.Error("ItemStatEntry.target与事件触发者不匹配。");
    }

    private void Refresh(Stat stat)
    {
        displayName.Text = stat.DisplayName;
        // At most two decimals and no trailing zeros: 1.50 becomes 1.5, and 2 stays 2.
        value.Text = stat.Value.ToString("0.##");
    }
}

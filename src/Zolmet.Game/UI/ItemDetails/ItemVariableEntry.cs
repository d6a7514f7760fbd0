/*
 * Setup draws the row once and then lets OnSetData redraw it, until the row is disabled, released
 * or bound again.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The row of an item sheet that follows one variable or constant.</summary>
public sealed class ItemVariableEntry : Component, IPoolable
{
    public required Label displayName;
    public required Label value;

    private CustomData? target;

    public void Setup(CustomData data)
    {
        StopListening();
        target = data;
        Refresh(data);
        data.OnSetData += Refresh;
    }

    public void NotifyPooled() { }

    public void NotifyReleased()
    {
        StopListening();
        target = null;
    }

    protected override void WhenDisabled() => StopListening();

    /// <summary>
    /// Removing a handler that is not attached does nothing, so disabling and then releasing a row
    /// may both come here.
    /// </summary>
    private void StopListening() => target?.OnSetData -= Refresh;

    private void Refresh(CustomData data)
    {
        displayName.Text = data.DisplayName;
        value.Text = data.GetValueDisplayString();
    }
}

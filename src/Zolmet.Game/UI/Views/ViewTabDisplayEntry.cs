/*
 * Compares the class name of every element that opens or closes with the tab's own and switches
 * the indicator to suit. The static events of ManagedUIElement supply the elements, so the tab
 * needs no reference to its view.
 */
namespace Zolmet.Game.UI.Views;

/// <summary>One tab of the strip, marked while its view is open.</summary>
public sealed class ViewTabDisplayEntry : Component
{
    /// <summary>The class name of the view.</summary>
    public required string viewTypeName;
    public required Entity indicator;
    public PunchReceiver? punch;

    protected override void WhenCreated()
    {
        ManagedUIElement.onOpen += ShowFor;
        ManagedUIElement.onClose += HideFor;
        indicator.SetActive(false);
    }

    /// <summary>
    /// Catches up with a view that opened before this entry subscribed. With no active view, null
    /// matches no name.
    /// </summary>
    protected override void WhenStarted() => ShowFor(View.ActiveView);

    protected override void WhenDestroyed()
    {
        ManagedUIElement.onOpen -= ShowFor;
        ManagedUIElement.onClose -= HideFor;
    }

    private void ShowFor(ManagedUIElement? element)
    {
        if (element?.GetType().Name != viewTypeName)
            return;
        indicator.SetActive(true);
        punch?.Punch();
    }

    private void HideFor(ManagedUIElement element)
    {
        if (element.GetType().Name == viewTypeName)
            indicator.SetActive(false);
    }
}

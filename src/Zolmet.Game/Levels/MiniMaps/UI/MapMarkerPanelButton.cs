/*
 * Joins a click to whatever action the last Setup call gave, so one pooled button can serve many
 * choices.
 */
namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>One icon or colour on the marker panel.</summary>
public sealed class MapMarkerPanelButton : Component
{
    public required Entity selectionIndicator;
    public required Image image;
    public required Button button;

    private Action? onClick;

    public Image Image => image;

    public void Setup(Action action, bool selected)
    {
        onClick = action;
        selectionIndicator.SetActive(selected);
        // Reused buttons keep their old sibling order, so each goes last as it is set up.
        Entity.MoveToLastSibling();
    }

    protected override void WhenCreated() => button.Clicked += () => onClick?.Invoke();
}

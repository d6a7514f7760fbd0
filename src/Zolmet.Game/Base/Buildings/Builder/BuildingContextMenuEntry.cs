/*
 * Passes on a click of any button with itself as the argument, and looks its text up again each
 * time it is enabled.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

/// <summary>One line of a building's menu.</summary>
public sealed class BuildingContextMenuEntry : Component, IPointerClick
{
    public required Label text;
    public required string textKey;

    public event Action<BuildingContextMenuEntry>? onPointerClick;

    public void OnPointerClick(PointerEvent e) => onPointerClick?.Invoke(this);

    protected override void WhenEnabled() => text.Text = textKey.ToPlainText();
}

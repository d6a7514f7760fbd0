namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when a press begins and ends on it with no drag between.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}

namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when a button or finger goes down on it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}

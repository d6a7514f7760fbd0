namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when the pointer moves over it.</summary>
public interface IPointerMove
{
    void OnPointerMove(PointerEvent e);
}

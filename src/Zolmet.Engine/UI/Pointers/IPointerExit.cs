namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when the pointer has left its entity and everything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent e);
}

namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when a press that began on it ends, wherever that happens.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}

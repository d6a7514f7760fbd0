namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when the drag of its entity ends, which is after the drop.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent e);
}

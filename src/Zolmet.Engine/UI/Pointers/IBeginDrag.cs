namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when the drag of its entity, which needs an <see cref="IDrag"/>, begins.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent e);
}

namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that makes its entity draggable and is told of each movement.</summary>
public interface IDrag
{
    /// <summary>Whether the drag begins with the first movement, and not only after a few pixels.</summary>
    bool DragsAtOnce => false;

    void OnDrag(PointerEvent e);
}

namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when a drag is released over it.</summary>
public interface IDrop
{
    void OnDrop(PointerEvent e);
}

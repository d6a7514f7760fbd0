namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when the wheel turns over it.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent e);
}

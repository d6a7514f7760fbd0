namespace Zolmet.Engine.UI.Pointers;

/// <summary>A component that is told when the pointer comes over its entity or anything below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent e);
}

namespace Zolmet.Engine.UI.Pointers;

/// <summary>The button that a pointer event is about. A finger is the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}

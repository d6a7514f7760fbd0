namespace Zolmet.Engine.UI.Pointers;

/// <summary>The buttons that a pointer holds down.</summary>
[Flags]
public enum PointerButtons
{
    None = 0,
    Left = 1 << PointerButton.Left,
    Right = 1 << PointerButton.Right,
    Middle = 1 << PointerButton.Middle,
}

namespace Zolmet.Engine.Input;

/// <summary>A button of the mouse.</summary>
public enum MouseKey
{
    Left,
    Right,
    Middle,
}

namespace Zolmet.Engine.Input;

/// <summary>One of the gamepad's two sticks.</summary>
public enum PadStick
{
    Left,
    Right,
}

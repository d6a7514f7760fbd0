namespace Zolmet.Engine.Input;

/// <summary>A button of the gamepad; the face buttons go by compass point, as their labels vary.</summary>
public enum PadButton
{
    North,
    South,
    West,
    East,
    Up,
    Down,
    Left,
    Right,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Select,
    Start,
}

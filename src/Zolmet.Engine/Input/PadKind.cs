namespace Zolmet.Engine.Input;

/// <summary>The family of the connected gamepad, which decides the labels on its buttons.</summary>
public enum PadKind
{
    None,
    Generic,
    XInput,
    DualShock,
}

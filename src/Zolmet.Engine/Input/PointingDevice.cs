namespace Zolmet.Engine.Input;

/// <summary>What the player points with.</summary>
public enum PointingDevice
{
    Mouse,
    Finger,
    Pad,
}

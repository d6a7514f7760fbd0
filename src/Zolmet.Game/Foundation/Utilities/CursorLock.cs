namespace Zolmet.Game.Foundation.Utilities;

/// <summary>How far the mouse cursor may move.</summary>
public enum CursorLock
{
    None,
    Locked,
    Confined,
}

namespace Zolmet.Engine.UI.Layout;

/// <summary>A direction on the screen; its value is its index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

namespace Zolmet.Engine.UI.Widgets;

/// <summary>The looks of a widget.</summary>
public enum WidgetState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

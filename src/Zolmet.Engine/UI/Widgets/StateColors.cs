/*
 * Maps a widget's state to its colour for WidgetTint, with Normal also answering for a value
 * outside the enum.
 */
namespace Zolmet.Engine.UI.Widgets;

/// <summary>A colour for each state of a widget.</summary>
public readonly record struct StateColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public Color this[WidgetState state] =>
        state switch
        {
            WidgetState.Hovered => Hovered,
            WidgetState.Pressed => Pressed,
            WidgetState.Disabled => Disabled,
            _ => Normal,
        };
}

namespace Zolmet.Engine.UI.Widgets;

/// <summary>A colour that eases after a widget's state. It moves on only when drawn, so hidden widgets cost nothing.</summary>
public sealed class WidgetTint(Widget widget, StateColors colors)
{
    private const float Sharpness = 24;

    private Color shown;
    private float shownAt = float.NegativeInfinity;

    public StateColors Colors { get; set; } = colors;

    internal Color Advance(bool groupsAllow)
    {
        var target = Colors[widget.StateWhen(groupsAllow)];
        shown = Color.Lerp(shown, target, 1 - MathF.Exp(Sharpness * (shownAt - Time.UnscaledNow)));
        shownAt = Time.UnscaledNow;
        return shown;
    }
}

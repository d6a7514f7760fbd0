namespace Zolmet.Content.Screens.Views;

/// <summary>Makes the frame that every view shares: a fade group, a dimmed backdrop and a row for windows.</summary>
public static class ViewFrames
{
    /// <summary>The margins of a view's windows. The top one leaves room for the tab strip.</summary>
    public static readonly Edges Margin = new(Theme.ScreenMargin, 96, Theme.ScreenMargin, Theme.Padding);

    public static ViewParts ViewFrame(this Entity parent, string name)
    {
        var root = parent.Overlay(name);
        root.Scrim();
        var columns = root.Row(Theme.WideGap, tall: true).Named("Columns").Stretch(Margin);
        columns.Require<StackLayout>().Alignment = Align.Center;
        var fade = root.FadingScreen();
        root.Require<CanvasGroupFade>().sfx_Show = "e_UI_Open";
        return new ViewParts(root, fade, columns);
    }

    /// <summary>A muted sign that stands in for a list or a sheet with nothing to show.</summary>
    public static Entity Placeholder(this IHasEntity parent, string key, Sprite icon)
    {
        var sign = parent.Column(Theme.WideGap).Named(key).Pad(Theme.Padding).Centered().Expand();
        sign.Icon(icon, 56).Tinted(Theme.Faint);
        sign.Paragraph(key).Centered();
        return sign;
    }
}

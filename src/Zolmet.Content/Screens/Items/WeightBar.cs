/*
 * Builds the weight display and hands its parts to a WeightBarComplex, which holds the rects,
 * graphics and toggles. The nesting carries part of the layout: the bars for a gain and a loss are
 * children of the carried bar and hang on its right end, so they move along when its width
 * changes.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>The carried weight as a figure and a bar, with the selected item's share marked at the bar's end.</summary>
internal static class WeightBar
{
    public static void AddTo(Entity parent)
    {
        var root = parent.Column().Named("Weight");
        root.Add(new CarriedWeightText { label = root.Field("UI_Loot_Weight", Icons.Weight).Figure() });

        var track = root.Swatch(Theme.Well, Image.Round).Named("Track").Rimmed().Height(14).Clipped();
        var carried = Bar(track, Theme.Good, anchor: 0, pivot: 0);
        var gained = Bar(carried, Theme.Text.WithAlpha(0.45f), anchor: 1, pivot: 0);
        // With pivot 1 this bar reaches back over the carried one, while the gained bar, with
        // pivot 0 at the same end, runs on past it.
        var shed = Bar(carried, Theme.Well.WithAlpha(0.5f), anchor: 1, pivot: 1);
        var (light, heavy) = (Mark(track), Mark(track));
        root.Add(
            new WeightBarComplex
            {
                barArea = track.Rect,
                mainBar = carried.Rect,
                mainBarGraphic = carried,
                positiveBar = gained.Rect,
                negativeBar = shed.Rect,
                lightMark = light.Entity.Rect,
                lightMarkToggle = light,
                superHeavyMark = heavy.Entity.Rect,
                superHeavyMarkToggle = heavy,
                superLightColor = Theme.Info,
                lightColor = Theme.Good,
                superHeavyColor = Theme.Accent,
                overweightColor = Theme.Bad,
            }
        );
    }

    private static Image Bar(IHasEntity parent, Color color, float anchor, float pivot)
    {
        // The bar starts with no width, so it shows nothing until its rect is widened; the pivot
        // then decides which way it grows.
        var bar = parent.Swatch(color, Image.Round).Dock(new Vector2(anchor, 0.5f), 0);
        bar.Rect.Pivot = new Vector2(pivot, 0.5f);
        return bar;
    }

    private static ToggleAnimation Mark(Image track)
    {
        var mark = track.Swatch(Theme.Faint).Named("Mark").Dock(Align.Left, 3);
        mark.Entity.Add(
            new ChangeGraphicsColorToggle
            {
                image = mark,
                trueColor = Theme.Text,
                falseColor = Theme.Faint,
            }
        );
        return mark.Entity.Add(new ToggleAnimation());
    }
}

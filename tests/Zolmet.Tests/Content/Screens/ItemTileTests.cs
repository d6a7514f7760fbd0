/*
 * Puts one item tile on a canvas, gives it the display name of each catalogue item in turn and
 * reads back the glyph quads that the UI system draws for it, in English and in Simplified
 * Chinese. A name fails when a letter crosses the left or right inner edge of the selection ring.
 * Failing names are gathered rather than asserted one by one, so a single run reports them all.
 */
namespace Zolmet.Tests.Content.Screens;

public sealed class ItemTileTests() : GameTests(new())
{
    [Theory]
    [InlineData(LanguageCode.English)]
    [InlineData(LanguageCode.ChineseSimplified)]
    public void Every_name_stays_inside_the_selection_ring(LanguageCode language)
    {
        LocalizationManager.SetLanguage(language);
        var canvas = Entity.Create("Canvas").Add(new Canvas()).Entity;
        var tile = canvas.Nest(ItemWidgets.Tile);
        tile.Rect.Pin(Align.Center);
        var inside = ((Edges)ItemWidgets.RingWidth).Inside(tile.Rect.ScreenBounds);

        var faults = new List<string>();
        foreach (var type in ItemCatalogue.Types)
        {
            var name = type.Template.Prototype.DisplayName;
            tile.nameText.Text = name;
            // The step has to come before the label is read, so that the quads and DrawnFontSize
            // belong to the new name.
            game.Step();
            var label = tile.nameText;
            var letters = UiSystem
                .BuildDrawList()
                .Quads.ToArray()
                .Where(quad => quad.Kind == UiQuadKind.Glyph && quad.Codepoint != ' ')
                .Select(quad =>
                {
                    var left = ScreenX(quad, quad.Shape.Min.X);
                    // The right edge is the pen's advance at the drawn size, not the quad's own
                    // maximum.
                    return (
                        Left: left,
                        Right: left + Fonts.Metrics.Advance(quad.Codepoint, label.Weight) * label.DrawnFontSize
                    );
                })
                .ToList();
            if (letters.Any(letter => letter.Left < inside.Min.X || letter.Right > inside.Max.X))
                faults.Add(name);
        }
        Assert.True(faults.Count == 0, $"Names that run under the ring: {string.Join(", ", faults)}");
    }

    private static float ScreenX(UiQuad quad, float x) =>
        Vector2.Transform(new Vector2(x, quad.Shape.Y), quad.Transform).X;
}

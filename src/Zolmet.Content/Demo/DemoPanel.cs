/*
 * Fills a canvas with a sample window, whose rows show icons, mixed scripts and coloured text, and
 * moves that window when it is dragged. Build makes the window and adds the DemoPanel to the
 * window's own entity, so OnDrag shifts the whole window and the close button destroys both
 * together.
 */
namespace Zolmet.Content.Demo;

/// <summary>The demonstration's panel, which is dragged by its title and scrolls its rows.</summary>
public sealed class DemoPanel : UiComponent, IDrag
{
    private const int RowCount = 24;

    private static readonly (Sprite Icon, string Text)[] Rows =
    [
        (Icons.Exit, "Reach the extraction point"),
        (Icons.Medicine, "前往撤离点 · 绷带 ×3"),
        (Icons.Weight, "Weight <color=#F7B23B>12.5 kg</color> 负重"),
    ];

    public static void Build(Entity canvas)
    {
        var window = canvas.AsCanvas().Window(null, 460, Icons.Quest).Height(520).Pin(Align.TopLeft, 40, -40);
        window.Entity.Add(new DemoPanel());
        window.Title.Literal("Zolmet 撤离");
        window.CloseButton.OnClick(window.Entity.Destroy);

        var list = window.Body.ScrollList().Content;
        for (var i = 0; i < RowCount; i++)
        {
            // The index wraps round the samples, so 24 rows show each of the three texts eight
            // times.
            var (icon, text) = Rows[i % Rows.Length];
            var row = list.RowButton();
            row.Icon(icon).Tinted(Theme.Accent);
            row.Text().Literal(text).Grow();
        }
    }

    public void OnDrag(PointerEvent e) => Rect.ScreenPosition += e.Delta;
}

namespace Zolmet.Content.Demo;

/// <summary>The demonstration's panel, which is dragged by its title and scrolls its rows.</summary>
public sealed class DemoPanel : UiComponent, IDrag
{
    private const int Rows = 24;

    private static readonly Color amber = new(1, 0.76f, 0.3f);
    private static readonly Sprite aid = Sprite.Icon("Aid", stroke: "M4 7H20V20H4ZM9 7V4H15V7M12 10V17M8.5 13.5H15.5");
    private static readonly string[] texts =
    [
        "Reach the extraction point",
        "前往撤离点 · 绷带 ×3",
        "Weight <color=#ffc24d>12.5 kg</color> 负重",
    ];

    public static void Build(Entity canvas)
    {
        canvas.Add(new Canvas());
        canvas.Add(new CanvasScaler());

        var panel = canvas.Child("Panel");
        panel.Rect.Pin(Align.TopLeft, new(40, -40));
        panel.Rect.SizeDelta = new(460, 520);
        panel.Add(
            new Image
            {
                Color = new(0.08f, 0.1f, 0.14f, 0.92f),
                CornerRadius = 16,
                BorderWidth = 2,
                BorderColor = new(1, 1, 1, 0.12f),
                ReceivesPointer = true,
            }
        );
        panel.Add(new SoftShadow());
        panel.Add(new DemoPanel());

        var title = panel.Child("Title");
        title.Rect.Stretch(new Edges(24, 16, 24, 450));
        title.Add(
            new Label
            {
                Text = "Zolmet 撤离",
                FontSize = 36,
                Weight = FontWeight.Bold,
            }
        );
        BuildList(panel.Child("List"));
    }

    public void OnDrag(PointerEvent e) => Rect.ScreenPosition += e.Delta;

    private static void BuildList(Entity list)
    {
        list.Rect.Stretch(new Edges(16, 80, 16, 16));
        list.Add(new PointerArea());
        list.Add(new RectClip());

        var rows = list.Child("Rows");
        rows.Rect.Pin(Align.TopLeft);
        rows.Add(
            new GridLayout
            {
                CellSize = new(428, 56),
                Spacing = new(8),
                Columns = 1,
            }
        );
        rows.Add(new SizeFitter());
        for (var i = 0; i < Rows; i++)
            BuildRow(rows.Child("Row"), texts[i % texts.Length]);
        list.Add(new ScrollView { Viewport = list.Rect, Content = rows.Rect });
    }

    private static void BuildRow(Entity row, string text)
    {
        row.Add(new Image { Color = new(1, 1, 1, 0.07f), CornerRadius = 10 });
        row.Child("Icon").Add(new Image { Sprite = aid, Color = amber }).Rect.Stretch(new Edges(12, 10, 380, 10));
        row.Child("Text").Add(new Label { Text = text }).Rect.Stretch(new Edges(62, 0, 12, 0));
    }
}

namespace Zolmet.Engine.UI.Widgets;

/// <summary>Shows one of several texts and, when clicked, a list to choose from.</summary>
public sealed class Dropdown : Widget, IPointerClick
{
    private const float Gap = 4;

    private readonly List<string> options = [];
    private readonly List<DropdownRow> rows = [];
    private int index;

    /// <summary>Raised with the index of the new choice.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>An inactive child with a canvas of its own. A click on it that no row takes closes the list.</summary>
    public required Entity Popup { get; init; }

    /// <summary>The list within the popup, which is hung below the dropdown or stood above it.</summary>
    public required ScrollView List { get; init; }

    public required DropdownRow RowTemplate { get; init; }

    public float MaxListHeight { get; set; } = 400;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => Popup.IsActiveSelf;

    /// <summary>The index of the choice.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetValueSilently(value);
            if (index != before)
                ValueChanged?.Invoke(index);
        }
    }

    /// <summary>Replaces the choices, keeping the index where it can, without raising <see cref="ValueChanged"/>.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        string[] copy = [.. texts];
        options.Clear();
        options.AddRange(copy);
        SetValueSilently(index);
    }

    public void SetValueSilently(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[index] : "";
        if (IsOpen)
            FillRows();
    }

    public void Open()
    {
        if (options.Count == 0)
            return;
        Popup.SetActive(true);
        FillRows();
        PlaceList();
    }

    public void Close() => Popup.SetActive(false);

    public void OnPointerClick(PointerEvent e)
    {
        if (IsOpen)
            Close();
        else if (Accepts(e))
            Open();
    }

    /// <summary>A screen that fades away while the list is open must not find it open when it comes back.</summary>
    protected override void LateUpdate()
    {
        if (IsOpen && !(CanInteract && CanvasWalk.TakesPointer(Entity)))
            Close();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    private void FillRows()
    {
        while (rows.Count < options.Count)
            rows.Add(NewRow(rows.Count));
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Entity.SetActive(i < options.Count);
            rows[i].Label.Text = i < options.Count ? options[i] : "";
            rows[i].Mark.SetActive(i == index);
        }
    }

    private DropdownRow NewRow(int rowIndex)
    {
        var row = RowTemplate.Instantiate(List.Content.Entity);
        row.Button.Clicked += () =>
        {
            Close();
            Value = rowIndex;
        };
        return row;
    }

    private void PlaceList()
    {
        var list = List.Rect;
        list.RebuildLayoutNow();
        list.Height = MathF.Min(MaxListHeight, List.Content.Height);
        var fitsBelow = Rect.LocalToScreen(Rect.LocalRect.Min - new Vector2(0, list.Height + Gap)).Y >= 0;
        var edge = fitsBelow ? 0 : 1;
        (list.AnchorMin, list.AnchorMax) = (new Vector2(0, edge), new Vector2(1, edge));
        list.Pivot = fitsBelow ? Align.Top : Align.Bottom;
        list.AnchoredPosition = new Vector2(0, fitsBelow ? -Gap : Gap);
        list.RebuildLayoutNow();
        List.Reveal(rows[index].Rect);
    }
}

/*
 * Answers the layout's vertical measuring with the content's height, capped by a fixed limit or by
 * the room the siblings leave. Measure remembers the height it gave. A reported change of the
 * content's rectangle marks the layout dirty at once, and Update does so when the height differs
 * from the remembered one.
 */
namespace Zolmet.Game.UI.Widgets;

/// <summary>Lets a scroll view grow with its content up to a limit, so that a short list takes little room.</summary>
public sealed class ScrollViewMaxHeight : UiComponent, ILayoutSource
{
    public ScrollView? scrollRect;
    public int m_layoutPriority = 1;
    public float maxHeight = 100;

    /// <summary>Whether the limit is what the siblings and the margin leave of the parent's height.</summary>
    public bool useTargetParentSize;
    public float targetParentHeight = 935;
    public List<UiRect> siblings = [];
    public float parentLayoutMargin = 16;

    private RectTransformChangeEventEmitter? contentRectChangeEventEmitter;
    private float lastAskedHeight;

    public int LayoutPriority => m_layoutPriority;

    public float PreferredHeight => Math.Min(scrollRect?.Content.SizeDelta.Y ?? 0, Limit);

    private float Limit
    {
        get
        {
            if (!useTargetParentSize)
                return maxHeight;
            // With the default numbers and two siblings of 200 and 100, 935 - 16 - 300 leaves 619.
            var room = targetParentHeight - parentLayoutMargin;
            foreach (var sibling in siblings)
                room -= sibling.Height;
            return room;
        }
    }

    public SizeHint Measure(Axis axis) =>
        axis == Axis.Vertical ? new SizeHint(Preferred: lastAskedHeight = PreferredHeight) : default;

    protected override void WhenEnabled()
    {
        scrollRect ??= Entity.Get<ScrollView>();
        contentRectChangeEventEmitter ??= scrollRect?.Content.Entity.GetOrAdd<RectTransformChangeEventEmitter>();
        contentRectChangeEventEmitter?.OnRectTransformChange += OnContentChanged;
        MarkLayoutDirty();
    }

    protected override void Update()
    {
        // Changes to the siblings or to the limit fields raise no event here, so they are found by
        // comparing each frame.
        if (PreferredHeight != lastAskedHeight)
            MarkLayoutDirty();
    }

    protected override void WhenDisabled()
    {
        contentRectChangeEventEmitter?.OnRectTransformChange -= OnContentChanged;
        MarkLayoutDirty();
    }

    private void OnContentChanged(UiRect content) => MarkLayoutDirty();
}

namespace Zolmet.Game.UI.ItemMenus;

/// <summary>A pop-up list of actions, beside a rectangle or at a point of the screen. Its children are its rows.</summary>
public sealed class KontextMenu : UiComponent
{
    public required KontextMenuEntry entryPrefab;
    public required FadeGroup fadeGroup;

    /// <summary>How many pixels the watched rectangle may move before the menu closes.</summary>
    public float positionMoveCloseThreshold = 10;

    private object? target;
    private UiRect? watchRectTransform;
    private Vector2 cachedTransformPosition;

    public static KontextMenu? Instance
    {
        get => field.OrNone();
        private set;
    }

    public Entity ContentRoot => Entity;

    private PrefabPool<KontextMenuEntry> EntryPool => field ??= new(entryPrefab, ContentRoot);

    /// <summary>Shows the menu beside a rectangle. The target only serves to match requests to hide.</summary>
    public static void Show(object? target, UiRect watchRectTransform, params KontextMenuDataEntry?[] entries) =>
        Instance?.InstanceShow(target, watchRectTransform, entries);

    public static void Show(object? target, Vector2 position, params KontextMenuDataEntry?[] entries) =>
        Instance?.InstanceShow(target, position, entries);

    /// <summary>Hides the menu if it was opened for this target; with none, whatever it was opened for.</summary>
    public static void Hide(object? target)
    {
        if (Instance is { fadeGroup.IsHidingInProgress: false } menu && (target is null || target == menu.target))
            menu.InstanceHide();
    }

    public void InstanceShow(object? target, UiRect rect, params KontextMenuDataEntry?[] entries)
    {
        // The corner on the side with more room.
        var bounds = rect.ScreenBounds;
        var middle = Display.Size / 2;
        var corner = new Vector2(
            bounds.Center.X > middle.X ? bounds.Min.X : bounds.Max.X,
            bounds.Center.Y > middle.Y ? bounds.Min.Y : bounds.Max.Y
        );

        InstanceShow(target, corner, entries);
        if (entries.Length > 0)
            (watchRectTransform, cachedTransformPosition) = (rect, rect.ScreenPosition);
    }

    public void InstanceShow(object? target, Vector2 point, params KontextMenuDataEntry?[] entries)
    {
        this.target = target;
        watchRectTransform = null;
        if (entries.Length == 0)
        {
            InstanceHide();
            return;
        }

        var middle = Display.Size / 2;
        Rect.Pivot = new Vector2(point.X < middle.X ? 0 : 1, point.Y < middle.Y ? 0 : 1);
        fadeGroup.SkipHide();
        Entity.SetActive(true);
        Setup(entries);
        fadeGroup.Show();
        Rect.ScreenPosition = point;
    }

    public void InstanceHide()
    {
        target = null;
        watchRectTransform = null;
        fadeGroup.Hide();
    }

    protected override void WhenCreated() => Instance ??= this;

    protected override void Update()
    {
        if (watchRectTransform is not { } watched)
            return;

        if (
            watched.IsDestroyed
            || Vector2.Distance(watched.ScreenPosition, cachedTransformPosition) > positionMoveCloseThreshold
        )
            Hide(null);
    }

    private void Setup(KontextMenuDataEntry?[] entries)
    {
        Clear();
        foreach (var (index, data) in entries.OfType<KontextMenuDataEntry>().Index())
            EntryPool.Get().Setup(this, index + 1, data);
    }

    private void Clear()
    {
        EntryPool.ReleaseAll();
        foreach (var child in ContentRoot.Children)
        {
            if (child.IsActiveSelf)
                child.Destroy();
        }
    }
}

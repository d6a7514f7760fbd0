namespace Zolmet.Game.UI.ItemMenus;

/// <summary>The pop-up beside an item tile that offers what can be done with the item.</summary>
public sealed partial class ItemOperationMenu : ManagedUIElement, IPointerClick
{
    public required FadeGroup fadeGroup;

    /// <summary>The area towards whose centre the panel opens; the component's own when unset.</summary>
    public UiRect? rectTransform;
    public required UiRect contentRectTransform;
    public required Image icon;
    public required Label nameText;
    public required Label weightText;
    public string weightTextFormat = "{0:0.#}kg";

    private View? targetView;
    private Item? displayingItem;

    public static ItemOperationMenu? Instance
    {
        get => field.OrNone();
        private set;
    }

    public ItemDisplay? TargetDisplay { get; private set; }
    public Item? TargetItem => TargetDisplay.OrNone()?.Target;

    /// <summary>False while the pointer is over the menu.</summary>
    public bool CanClose { get; set; }

    private bool IsDismissed =>
        PointerSystem.WasPressed(PointerButtons.Left)
        || targetView.OrNone() is not { open: true }
        || (!fadeGroup.IsShowingInProgress && PointerSystem.WasPressed(PointerButtons.Right));

    public static void Show(ItemDisplay? display) => Instance?.MShow(display);

    public void MShow(ItemDisplay? display)
    {
        if (!display.IsAlive())
            return;

        TargetDisplay = display;
        targetView = display.Entity.GetInParents<View>();
        Setup(display);
        Open(null);
    }

    public void OnPointerClick(PointerEvent e) => Close();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
        Initialize();
    }

    protected override void Update()
    {
        if (!fadeGroup.IsShown)
            return;

        // A double click opens the menu and then moves the item from under it.
        var itemLeft = TargetItem != displayingItem;
        if (itemLeft || (CanClose && IsDismissed))
            Close();
    }

    protected override void OnOpen()
    {
        CanClose = true;
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        fadeGroup.Hide();
        displayingItem = null;
    }

    private void Setup(ItemDisplay display)
    {
        if (display.Target is not { } item)
            return;

        displayingItem = item;
        icon.Sprite = item.Icon;
        nameText.Text = item.DisplayName;
        RefreshButtons();
        RefreshWeightText(item);
        RefreshPosition(display);
    }

    private void RefreshWeightText(Item item) => weightText.Text = string.Format(weightTextFormat, item.TotalWeight);

    /// <summary>Stands the panel against the tile's inner side, growing towards the middle of the screen.</summary>
    private void RefreshPosition(ItemDisplay display)
    {
        var area = rectTransform ?? Entity.Rect;
        var tile = display.Rect.BoundsIn(area);
        var opensRight = tile.Center.X < area.LocalRect.Center.X;
        var opensUp = tile.Center.Y < area.LocalRect.Center.Y;
        var corner = new Vector2(opensRight ? tile.Max.X : tile.Min.X, opensUp ? tile.Min.Y : tile.Max.Y);
        contentRectTransform.Pivot = new Vector2(opensRight ? 0 : 1, opensUp ? 0 : 1);
        contentRectTransform.ScreenPosition = area.LocalToScreen(corner);
    }
}

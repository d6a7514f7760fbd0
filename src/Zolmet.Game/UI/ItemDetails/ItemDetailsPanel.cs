/*
 * Show hands an item to the one registered panel, which keeps it in target while the base class
 * opens it. OnOpen then reads target, fills the sheet and fades in; closing unbinds the sheet and
 * forgets the item.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>A panel of its own around one item sheet, which closes with the element that opened it.</summary>
public sealed class ItemDetailsPanel : ManagedUIElement
{
    public required ItemDetailsDisplay display;
    public required FadeGroup fadeGroup;
    public required Button closeButton;

    private static ItemDetailsPanel? instance;

    private Item? target;

    public static void Show(Item? item, ManagedUIElement? source = null) => instance.OrNone()?.Open(item, source);

    public void Open(Item? item, ManagedUIElement? source)
    {
        // Stored before the base Open, because OnOpen is given no item and reads this field.
        target = item;
        Open(source);
    }

    public void Setup(Item? item) => display.Setup(item);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // A panel created while a registered one is still alive does not replace it.
        instance = instance.OrNone() ?? this;
        closeButton.Clicked += Close;
    }

    protected override void WhenDisabled() => display.UnregisterEvents();

    protected override void OnOpen()
    {
        if (!target.IsAlive())
            return;

        Entity.SetActive(true);
        Setup(target);
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        display.UnregisterEvents();
        target = null;
        fadeGroup.Hide();
    }
}

/*
 * Keeps a dot in step with one slot: on while the slot has content, off when it is empty or there
 * is no slot. Setup binds the slot, and the subscription to its changes lasts only while the
 * component is enabled.
 */
namespace Zolmet.Game.UI.Items;

/// <summary>The dot on a tile that shows whether one slot of its item is filled.</summary>
public sealed class SlotIndicator : Component, IPoolable
{
    public required Entity contentIndicator;

    public Slot? Target { get; private set; }

    public void Setup(Slot? target)
    {
        // Unsubscribes from the old slot while Target still points to it. A handler left behind
        // would end in the error branch of OnSlotContentChanged.
        StopListening();
        Target = target;
        if (IsActiveAndEnabled)
            Listen();
        Refresh();
    }

    public void Refresh() => contentIndicator.SetActive(Target?.Content is not null);

    public void NotifyPooled() => Refresh();

    public void NotifyReleased() => Setup(null);

    protected override void WhenEnabled()
    {
        Listen();
        Refresh();
    }

    protected override void WhenDisabled() => StopListening();

    private void Listen() => Target?.onSlotContentChanged += OnSlotContentChanged;

    private void StopListening() => Target?.onSlotContentChanged -= OnSlotContentChanged;

    private void OnSlotContentChanged(Slot slot)
    {
        if (slot == Target)
            Refresh();
        else
            Log.Error(
                "Slot内容改变事件触发了，但它来自别的Slot。这说明Slot Indicator注册的事件发生了泄露，请检查代码。"
            );
    }
}

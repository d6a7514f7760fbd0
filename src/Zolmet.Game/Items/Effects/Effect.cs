namespace Zolmet.Game.Items.Effects;

/// <summary>
/// Makes an item or a buff do something: passes each event of the triggers on its object through the filters to the
/// actions. An item's effects run only while it is plugged in, or is a character.
/// </summary>
public sealed partial class Effect : Component, ISelfValidator
{
    public Item? item;
    public bool display;
    public string description = "未定义描述";
    public List<EffectTrigger> triggers = [];
    public List<EffectFilter> filters = [];
    public List<EffectAction> actions = [];

    public event Action<Effect, Item?>? onSetTargetItem;
    public event Action<Effect, Item>? onItemTreeChanged;

    public Item? Item => item.OrNone();
    public bool Display => display;
    public string Description => description;
    public IReadOnlyList<EffectTrigger> Triggers => triggers;
    public IReadOnlyList<EffectFilter> Filters => filters;
    public IReadOnlyList<EffectAction> Actions => actions;

    public string GetDisplayString() => description;

    /// <summary>Binds the effect to an item. Binding it to none also takes its object out of the hierarchy.</summary>
    public void SetItem(Item? targetItem)
    {
        StopListening();
        item = targetItem;
        if (targetItem is null)
            Entity.SetParent(null, keepWorldPose: true);

        foreach (var trigger in triggers)
            trigger.NotifySetItem(this, targetItem);
        onSetTargetItem?.Invoke(this, targetItem);
        Listen();
    }

    public void Trigger(EffectTriggerEventContext context)
    {
        if (!IsActiveAndEnabled || !EvaluateFilters(context))
            return;

        foreach (var action in actions)
            action.NotifyTriggered(context);
    }

    public bool EvaluateFilters(EffectTriggerEventContext context)
    {
        foreach (var filter in filters)
        {
            if (!filter.Evaluate(context))
                return false;
        }

        return true;
    }

    protected override void WhenCreated() => Listen();

    // A buff's effects die long before the character item that they listen to.
    protected override void WhenDestroyed() => StopListening();

    private void Listen()
    {
        StopListening();
        item?.onItemTreeChanged += OnItemTreeChanged;
    }

    private void StopListening() => item?.onItemTreeChanged -= OnItemTreeChanged;

    private void OnItemTreeChanged(Item changed) => onItemTreeChanged?.Invoke(this, changed);
}

namespace Zolmet.Game.Items.Usage;

/// <summary>Makes an item usable: how long a use takes and what it does.</summary>
public sealed class UsageUtilities : ItemComponent
{
    public float useTime;
    public List<UsageBehavior> behaviors = [];

    /// <summary>Raised after every use of any item, even when no behaviour ran.</summary>
    public static event Action<Item>? OnItemUsedStaticEvent;

    public float UseTime => useTime;

    public bool IsUsable(Item item, object? user)
    {
        foreach (var behavior in behaviors)
        {
            if (behavior.IsAlive() && behavior.CanBeUsed(item, user))
                return true;
        }

        return false;
    }

    public void Use(Item item, object? user)
    {
        foreach (var behavior in behaviors)
        {
            if (behavior.IsAlive() && behavior.CanBeUsed(item, user))
                behavior.Use(item, user);
        }

        OnItemUsedStaticEvent?.Invoke(item);
    }

    protected override void WhenAuthored()
    {
        base.WhenAuthored();
        behaviors = [.. behaviors.Union(Entity.GetAll<UsageBehavior>())];
    }
}

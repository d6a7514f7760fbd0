namespace Zolmet.Game.Items.Usage;

/// <summary>One thing that happens when an item is used.</summary>
public abstract class UsageBehavior : Component
{
    public virtual DisplaySettingsData DisplaySettings => default;

    public abstract bool CanBeUsed(Item item, object? user);

    public void Use(Item item, object? user) => OnUse(item, user);

    protected abstract void OnUse(Item item, object? user);
}

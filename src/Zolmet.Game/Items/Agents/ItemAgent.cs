namespace Zolmet.Game.Items.Agents;

/// <summary>What the player sees of an item in the world: a pickup, a thing in the hands or a worn model.</summary>
public class ItemAgent : Component
{
    protected AgentTypes agentType;

    private Item? item;

    /// <summary>The role in which an agent shows its item.</summary>
    public enum AgentTypes
    {
        normal,
        pickUp,
        handheld,
        equipment,
    }

    public Item? Item => item.OrNone();
    public AgentTypes AgentType => agentType;

    public void Initialize(Item item, AgentTypes _agentType)
    {
        this.item = item;
        agentType = _agentType;
        item.onUnpluggedFromSlot += OnUnplugedFromSlot;
        OnInitialize();
    }

    protected virtual void OnInitialize() { }

    protected override void WhenDestroyed() => item?.onUnpluggedFromSlot -= OnUnplugedFromSlot;

    /// <summary>A released agent lasts until the frame ends, and must not act on its successor meanwhile.</summary>
    internal void NotifyReleased() => item?.onUnpluggedFromSlot -= OnUnplugedFromSlot;

    private void OnUnplugedFromSlot(Item unplugged)
    {
        if (unplugged.ActiveAgent is { } active && active != this)
            Log.Error($"release的对象是{active.Entity.Name},而调用者是{Entity.Name}");
        unplugged.AgentUtilities.ReleaseActiveAgent();
    }
}

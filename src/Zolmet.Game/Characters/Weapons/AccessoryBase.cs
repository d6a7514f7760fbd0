namespace Zolmet.Game.Characters.Weapons;

/// <summary>The visible part of an accessory, mounted on a socket of the weapon in hand.</summary>
public class AccessoryBase : Component
{
    public string socketName = "";

    protected Item? selfItem { get; private set; }
    protected ZolmetItemAgent? parentAgent { get; private set; }

    public void Init(ZolmetItemAgent? parentAgent, Item? selfItem)
    {
        if (!parentAgent.IsAlive() || !selfItem.IsAlive())
        {
            Entity.Destroy();
            return;
        }

        this.parentAgent = parentAgent;
        this.selfItem = selfItem;
        Entity.AttachTo(parentAgent.GetSocket(socketName, createNew: true) ?? parentAgent.Entity);
        OnInit();
    }

    protected virtual void OnInit() { }
}

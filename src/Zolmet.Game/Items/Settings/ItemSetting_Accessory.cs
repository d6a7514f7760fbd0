/*
 * Keeps an instance of the accessory prefab in step with the weapon's handheld agent. Plugging in
 * remembers the weapon and listens for agents that it creates; unplugging or destruction ends the
 * listening and removes the instance. Each creation first destroys the previous instance, so at
 * most one exists at a time.
 */
namespace Zolmet.Game.Items.Settings;

/// <summary>Makes an item show on the weapon that it is plugged into, whenever that weapon is in someone's hands.</summary>
public sealed class ItemSetting_Accessory : ItemSettingBase
{
    public AccessoryBase? accessoryPfb;

    private AccessoryBase? accessoryInstance;
    private Item? masterItem;

    protected override void SetMarkerParam(Item selfItem) { }

    protected override void OnInit()
    {
        Item?.onPluggedIntoSlot += OnPluggedIntoSlot;
        Item?.onUnpluggedFromSlot += OnUnpluggedFromSlot;
    }

    protected override void WhenDestroyed() => LeaveMaster();

    private void OnPluggedIntoSlot(Item self)
    {
        masterItem = self.PluggedIntoSlot?.Master;
        masterItem?.AgentUtilities.onCreateAgent += OnMasterCreateAgent;
        // Covers a weapon that is in hand already; the subscription above only tells of agents
        // created later.
        CreateAccessory(masterItem?.ActiveAgent);
    }

    private void OnUnpluggedFromSlot(Item self) => LeaveMaster();

    private void OnMasterCreateAgent(Item master, ItemAgent agent)
    {
        if (master != masterItem)
            Log.Error("缓存了错误的Item");
        if (agent.AgentType == ItemAgent.AgentTypes.handheld)
            CreateAccessory(agent);
    }

    private void CreateAccessory(ItemAgent? agent)
    {
        // Runs before the checks, so a null agent or a pickup leaves nothing shown.
        DestroyAccessory();
        if (accessoryPfb is null || Item is not { } item)
            return;

        if (agent is ZolmetItemAgent { AgentType: ItemAgent.AgentTypes.handheld } held)
        {
            accessoryInstance = accessoryPfb.Instantiate();
            accessoryInstance.Init(held, item);
        }
    }

    private void LeaveMaster()
    {
        // Needs the remembered weapon, so it must come before the field is cleared.
        masterItem?.AgentUtilities.onCreateAgent -= OnMasterCreateAgent;
        masterItem = null;
        DestroyAccessory();
    }

    private void DestroyAccessory()
    {
        accessoryInstance.OrNone()?.Entity.Destroy();
        accessoryInstance = null;
    }
}

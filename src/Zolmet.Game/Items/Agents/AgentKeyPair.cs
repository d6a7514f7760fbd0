namespace Zolmet.Game.Items.Agents;

/// <summary>An agent template under its key: "Handheld", "Pickup" or "EquipmentModel".</summary>
public sealed record AgentKeyPair(string key, ItemAgent agentPrefab)
{
    public static StringList? avaliableKeys => StringLists.ItemAgentKeys;
}

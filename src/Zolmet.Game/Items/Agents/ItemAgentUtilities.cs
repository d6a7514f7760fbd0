namespace Zolmet.Game.Items.Agents;

/// <summary>An item's agent templates, and the one agent that shows it at a time.</summary>
public sealed class ItemAgentUtilities
{
    public List<AgentKeyPair> agents = [];

    private Item? master;
    private ItemAgent? activeAgent;
    private Dictionary<int, AgentKeyPair>? hashedAgentsCache;

    public event Action<Item, ItemAgent>? onCreateAgent;

    public Item? Master => master.OrNone();
    public ItemAgent? ActiveAgent => activeAgent.OrNone();
    public IReadOnlyDictionary<int, AgentKeyPair> HashedAgents => hashedAgentsCache ??= IndexAgents();

    public ItemAgent? this[int hash] => GetPrefab(hash);
    public ItemAgent? this[string key] => GetPrefab(key);

    public void Initialize(Item master) => this.master = master;

    public ItemAgent? GetPrefab(int hash) => HashedAgents.GetValueOrDefault(hash)?.agentPrefab;

    public ItemAgent? GetPrefab(string key) => GetPrefab(NameHash.Of(key));

    public ItemAgent? CreateAgent(int hash, ItemAgent.AgentTypes agentType) => CreateAgent(GetPrefab(hash), agentType);

    /// <summary>Replaces the active agent with a new one, which the caller then places.</summary>
    public ItemAgent? CreateAgent(ItemAgent? prefab, ItemAgent.AgentTypes agentType)
    {
        if (prefab is null)
            return null;

        if (Master is not { } item)
        {
            Log.Info($"Create agent:{prefab.Entity.Name} failed,master is null");
            return null;
        }

        if (ActiveAgent is not null)
        {
            ReleaseActiveAgent();
            Log.Info($"Creating agent:{prefab.Entity.Name},destrory another agent");
        }

        var agent = prefab.Instantiate();
        activeAgent = agent;
        agent.Initialize(item, agentType);
        onCreateAgent?.Invoke(item, agent);
        return agent;
    }

    public void ReleaseActiveAgent()
    {
        activeAgent?.NotifyReleased();
        ActiveAgent?.Entity.Destroy();
        activeAgent = null;
    }

    // A key listed twice is no reason to fail every agent of the item: the later entry serves.
    private Dictionary<int, AgentKeyPair> IndexAgents()
    {
        Dictionary<int, AgentKeyPair> index = [];
        foreach (var pair in agents)
            index[NameHash.Of(pair.key)] = pair;
        return index;
    }
}

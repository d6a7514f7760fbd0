namespace Zolmet.Game.Characters.Holding;

/// <summary>The body of an item in a character's hand or on the ground, with named sockets for muzzles and parts.</summary>
public class ZolmetItemAgent : ItemAgent
{
    public HandheldSocketTypes handheldSocket = HandheldSocketTypes.normalHandheld;
    public HandheldAnimationType handAnimationType = HandheldAnimationType.normal;

    /// <summary>Looked up by their names, which must differ.</summary>
    public List<Entity> socketsList = [];

    private CharacterMainControl? holder;
    private Dictionary<string, Entity>? _socketsDic;
    private IAgentUsable? usableInterface;

    public event Action? OnInitializdEvent;

    public CharacterMainControl? Holder => holder.OrNone();
    public IAgentUsable? UsableInterface => usableInterface;
    public Dictionary<string, Entity> SocketsDic =>
        _socketsDic ??= socketsList.ToDictionary(static socket => socket.Name);

    public void SetHolder(CharacterMainControl? character) => holder = character;

    public CharacterMainControl? GetHolder() => Holder;

    /// <summary>The socket of that name; a missing one is made at the agent's origin if asked for.</summary>
    public Entity? GetSocket(string socketName, bool createNew)
    {
        if (!SocketsDic.TryGetValue(socketName, out var socket))
            return createNew ? SocketsDic[socketName] = Entity.Child(socketName) : null;
        if (socket.IsAlive())
            return socket;
        SocketsDic.Remove(socketName);
        return null;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        usableInterface = this as IAgentUsable;
        OnInitializdEvent?.Invoke();
    }
}

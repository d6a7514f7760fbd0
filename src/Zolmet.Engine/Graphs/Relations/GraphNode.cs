/*
 * Keeps each arrow as one connection object in two lists, the source's outgoing and the target's
 * incoming. ConnectTo adds it to both and Disconnect takes it out of both, so the two ends agree.
 */
namespace Zolmet.Engine.Graphs.Relations;

/// <summary>A node of a <see cref="NodeGraph{TNode}"/>, with its arrows in the order they were drawn.</summary>
public abstract class GraphNode
{
    private readonly List<GraphConnection> incoming = [];
    private readonly List<GraphConnection> outgoing = [];

    public IReadOnlyList<GraphConnection> Incoming => incoming;

    public IReadOnlyList<GraphConnection> Outgoing => outgoing;

    public virtual int MaxIncoming => int.MaxValue;

    public virtual int MaxOutgoing => int.MaxValue;

    internal void ConnectTo(GraphNode target)
    {
        if (target == this)
            throw new InvalidOperationException("A node cannot be connected to itself.");
        // Both limits are checked before either list changes, so a refused connection leaves both
        // nodes as they were.
        if (outgoing.Count >= MaxOutgoing || target.incoming.Count >= target.MaxIncoming)
            throw new InvalidOperationException("A node has no room for another connection.");
        var connection = CreateConnection(target);
        outgoing.Add(connection);
        target.incoming.Add(connection);
    }

    /// <summary>
    /// ConnectTo refuses self-connections, so these loops remove from other nodes' lists and not
    /// from the one being walked.
    /// </summary>
    internal void Disconnect()
    {
        foreach (var connection in incoming)
            connection.Source.outgoing.Remove(connection);
        foreach (var connection in outgoing)
            connection.Target.incoming.Remove(connection);
        incoming.Clear();
        outgoing.Clear();
    }

    protected virtual GraphConnection CreateConnection(GraphNode target) => new(this, target);
}

namespace Zolmet.Engine.Graphs.Relations;

/// <summary>A directed graph that is read rather than run, such as what must be done before what.</summary>
public class NodeGraph<TNode>
    where TNode : GraphNode
{
    private readonly List<TNode> nodes = [];

    public IReadOnlyList<TNode> Nodes => nodes;

    public T Add<T>(T node)
        where T : TNode
    {
        nodes.Add(node);
        return node;
    }

    public void Connect(TNode source, TNode target) => source.ConnectTo(target);

    /// <summary>Takes a node out with all its arrows.</summary>
    public virtual void Remove(TNode node)
    {
        if (nodes.Remove(node))
            node.Disconnect();
    }
}

namespace Zolmet.Engine.Graphs.Relations;

/// <summary>An arrow from one node of a <see cref="NodeGraph{TNode}"/> to another.</summary>
public class GraphConnection(GraphNode source, GraphNode target)
{
    public GraphNode Source => source;

    public GraphNode Target => target;
}

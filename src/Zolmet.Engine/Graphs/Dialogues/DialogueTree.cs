namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>A conversation: the nodes that can be reached from its first. Build one for each runner.</summary>
public sealed class DialogueTree(DialogueNode first)
{
    public DialogueNode First => first;

    /// <summary>The names of the actors that its nodes call for.</summary>
    public IEnumerable<string> ActorNames => Nodes.Select(node => node.ActorName).Where(name => name != "").Distinct();

    public IReadOnlyList<DialogueNode> Nodes
    {
        get
        {
            List<DialogueNode> nodes = [first];
            for (var index = 0; index < nodes.Count; index++)
                nodes.AddRange(nodes[index].Connections.OfType<DialogueNode>().Except(nodes).ToList());
            return nodes;
        }
    }
}

namespace Zolmet.Game.Quests;

/// <summary>A quest's place in the relation graph.</summary>
public sealed class QuestRelationNode : QuestRelationNodeBase
{
    public required int questID;

    /// <summary>An author's mark that the quest has another node already.</summary>
    public bool isDuplicate;

    public List<int> GetParents() => QuestIDsOf(Incoming.Select(arrow => arrow.Source));

    public List<int> GetChildren() => QuestIDsOf(Outgoing.Select(arrow => arrow.Target));

    private static List<int> QuestIDsOf(IEnumerable<GraphNode> nodes) =>
        [.. nodes.OfType<QuestRelationNode>().Select(node => node.questID)];
}

namespace Zolmet.Game.Quests;

/// <summary>Which quests lead to which: an arrow's source must be finished before its target is offered.</summary>
public sealed class QuestRelationGraph : NodeGraph<QuestRelationNodeBase>
{
    /// <summary>The first node of a quest. Arrows into any further node of it do not count.</summary>
    public QuestRelationNode? GetNode(int questID) =>
        Nodes.OfType<QuestRelationNode>().FirstOrDefault(node => node.questID == questID);

    public List<int> GetRequiredIDs(int targetID) => GetNode(targetID)?.GetParents() ?? [];
}

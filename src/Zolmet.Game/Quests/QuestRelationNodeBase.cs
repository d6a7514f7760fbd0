namespace Zolmet.Game.Quests;

/// <summary>A node of the quest relation graph.</summary>
public abstract class QuestRelationNodeBase : GraphNode
{
    public override int MaxIncoming => 64;

    public override int MaxOutgoing => 64;

    protected override GraphConnection CreateConnection(GraphNode target) => new QuestRelationConnection(this, target);
}

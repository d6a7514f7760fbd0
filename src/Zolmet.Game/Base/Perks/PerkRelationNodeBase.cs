namespace Zolmet.Game.Base.Perks;

/// <summary>A node of a perk relation graph.</summary>
public abstract class PerkRelationNodeBase : GraphNode
{
    public override int MaxIncoming => 16;

    public override int MaxOutgoing => 16;

    protected override GraphConnection CreateConnection(GraphNode target) => new PerkRelationConnection(this, target);
}

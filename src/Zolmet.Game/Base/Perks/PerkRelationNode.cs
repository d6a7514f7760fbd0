namespace Zolmet.Game.Base.Perks;

/// <summary>A perk's place in its tree's graph and on the screen.</summary>
public sealed class PerkRelationNode : PerkRelationNodeBase
{
    public required Perk? relatedNode;

    /// <summary>The layout position; y grows downwards.</summary>
    public Vector2 cachedPosition;

    /// <summary>An author's mark that the node has not been checked since it changed.</summary>
    public bool dirty = true;
    public bool isDuplicate;
    public bool isInvalid;

    public IEnumerable<Perk> Parents => PerksOf(PerkRelationGraph.GetIncomingNodes(this));

    public IEnumerable<Perk> Children => PerksOf(PerkRelationGraph.GetOutgoingNodes(this));

    public override string ToString() => relatedNode?.DisplayNameRaw ?? nameof(PerkRelationNode);

    private static IEnumerable<Perk> PerksOf(List<PerkRelationNode> nodes) =>
        nodes.Select(node => node.relatedNode.OrNone()).OfType<Perk>();
}

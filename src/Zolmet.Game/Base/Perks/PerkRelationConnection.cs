namespace Zolmet.Game.Base.Perks;

/// <summary>An arrow from a required perk to the perk that needs it.</summary>
public sealed class PerkRelationConnection(GraphNode source, GraphNode target) : GraphConnection(source, target);

namespace Zolmet.Game.Quests;

/// <summary>An arrow from a quest to one that requires it.</summary>
public sealed class QuestRelationConnection(GraphNode source, GraphNode target) : GraphConnection(source, target);

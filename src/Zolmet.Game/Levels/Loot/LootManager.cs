namespace Zolmet.Game.Levels.Loot;

/// <summary>Marks the entity under which a scene keeps its loot. It does nothing itself.</summary>
public sealed class LootManager : Component;

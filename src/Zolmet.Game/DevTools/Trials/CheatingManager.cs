namespace Zolmet.Game.DevTools.Trials;

/// <summary>Marks the entity that holds a scene's cheats; it has no behaviour.</summary>
public sealed class CheatingManager : Component;

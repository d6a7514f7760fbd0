namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>Marks the HUD's map button. It does nothing itself.</summary>
public sealed class MinimapButton : Component;

namespace Zolmet.Game.UI.Options;

/// <summary>The panel that holds the option entries, each of which looks after itself.</summary>
public sealed class OptionsPanel : UIPanel;

namespace Zolmet.Game.UI.Widgets;

/// <summary>Marks the canvas on which dialogue is shown. It does nothing itself.</summary>
public sealed class DialogueCanvas : Component;

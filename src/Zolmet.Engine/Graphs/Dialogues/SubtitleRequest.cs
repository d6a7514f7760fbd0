namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>Asks the screen to show a line and to call <paramref name="Continue"/> when the player has read it.</summary>
public sealed record SubtitleRequest(IDialogueActor? Actor, IStatement Statement, Action Continue);

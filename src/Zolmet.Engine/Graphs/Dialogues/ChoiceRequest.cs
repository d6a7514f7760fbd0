namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>Asks the screen to offer options in order and to call <paramref name="Select"/> with the chosen index.</summary>
public sealed record ChoiceRequest(
    IDialogueActor? Actor,
    IReadOnlyList<(IStatement Statement, int Index)> Options,
    float TimeLimit,
    bool ShowsLastStatement,
    Action<int> Select
);

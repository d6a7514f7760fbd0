namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>Someone who can speak in a dialogue.</summary>
public interface IDialogueActor
{
    Entity Entity { get; }
}

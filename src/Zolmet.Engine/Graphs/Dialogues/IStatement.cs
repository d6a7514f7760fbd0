namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>One line of a dialogue.</summary>
public interface IStatement
{
    string text { get; }

    SoundClip? audio { get; }

    /// <summary>A note by the author.</summary>
    string meta { get; }
}

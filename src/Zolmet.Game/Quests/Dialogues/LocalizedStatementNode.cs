/*
 * Builds a localization key, says its line and continues when that is done.
 */
namespace Zolmet.Game.Quests.Dialogues;

/// <summary>Says one line.</summary>
public sealed class LocalizedStatementNode : DialogueNode
{
    public required Param<string> key;
    public Param<bool> useSequence;
    public Param<int> sequenceIndex;

    /// <summary>
    /// Key "Greet" with sequence index 3 gives "Greet_3"; without the sequence it stays "Greet".
    /// </summary>
    public string Key => useSequence.Value ? $"{key.Value}_{sequenceIndex.Value}" : key.Value;

    public LocalizedStatement CreateStatement() => new(Key);

    protected override NodeStatus Execute()
    {
        Say(CreateStatement(), () => Continue());
        return NodeStatus.Running;
    }
}

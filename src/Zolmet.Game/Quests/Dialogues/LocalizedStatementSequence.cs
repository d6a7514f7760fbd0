/*
 * Speaks lines one after another by passing Next as the callback of each line, with the current
 * number kept in index between calls.
 */
namespace Zolmet.Game.Quests.Dialogues;

/// <summary>Says a numbered run of lines, both ends included.</summary>
public sealed class LocalizedStatementSequence : DialogueNode
{
    public required Param<string> keyPrefix;
    public required Param<int> beginIndex;
    public required Param<int> endIndex;
    public Param<string> format = "{keyPrefix}_{index}";

    private int index;

    public void Begin()
    {
        // Next increments first: from 2 to 3 it says 2 and 3, then continues at 4.
        index = beginIndex.Value - 1;
        Next();
    }

    public void Next()
    {
        if (++index > endIndex.Value)
            Continue();
        else
            Say(new LocalizedStatement(format.Value.Format(new { keyPrefix = keyPrefix.Value, index })), Next);
    }

    protected override NodeStatus Execute()
    {
        Begin();
        return NodeStatus.Running;
    }
}

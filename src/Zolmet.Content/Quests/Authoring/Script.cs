namespace Zolmet.Content.Quests.Authoring;

/// <summary>Writes a dialogue from top to bottom. Its lines are the texts "{stem}_Line_1" and so on, whoever says them.</summary>
public sealed class Script(string stem)
{
    private readonly List<DialogueNode> nodes = [];
    private int linesWritten;

    /// <summary>The next lines; from <see cref="QuestGiverID.None"/> they are narration.</summary>
    public Script Says(QuestGiverID speaker, int lines = 1) =>
        Then(
            new LocalizedStatementSequence
            {
                ActorName = speaker == QuestGiverID.None ? "" : speaker.ToString(),
                keyPrefix = $"{stem}_Line",
                beginIndex = linesWritten + 1,
                endIndex = linesWritten += lines,
            }
        );

    /// <summary>
    /// Lets the player put the questions "{stem}_Ask_n", each once, and hear "{stem}_Answer_n". The last option,
    /// "{stem}_Reply", is where the cursor starts and goes on with the script.
    /// </summary>
    public Script TakesQuestions(QuestGiverID speaker, int count)
    {
        var menu = new LocalizedMultipleChoiceNode { ActorName = speaker.ToString() };
        foreach (var number in Enumerable.Range(1, count))
        {
            var answer = new LocalizedStatementNode
            {
                ActorName = speaker.ToString(),
                key = $"{stem}_Answer",
                useSequence = true,
                sequenceIndex = number,
                Connections = [menu],
            };
            var isUnasked = Behave.Is(() => answer.Status != NodeStatus.Success);
            menu.availableChoices.Add(new(new LocalizedStatement($"{stem}_Ask_{number}"), isUnasked));
            menu.Connections.Add(answer);
        }
        menu.availableChoices.Add(new(new LocalizedStatement($"{stem}_Reply")));
        return Then(menu);
    }

    public Script Does(params BehaviourNode[] steps) => Then(new DialogueAction(steps));

    public DialogueRunner AddTo(Entity owner) => owner.Add(new DialogueRunner { Tree = new DialogueTree(nodes[0]) });

    private Script Then(DialogueNode node)
    {
        nodes.LastOrDefault()?.Connections.Add(node);
        nodes.Add(node);
        return this;
    }
}

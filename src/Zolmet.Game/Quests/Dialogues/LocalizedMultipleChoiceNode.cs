/*
 * Filters the options by condition, asks the player, and leaves through the connection numbered
 * like the chosen option. Execute returns Running once the question is put, and OnOptionSelected
 * finishes the node later. With no connections, or no option left, it fails instead.
 */
namespace Zolmet.Game.Quests.Dialogues;

/// <summary>Offers the options whose conditions hold, and follows the connection in the chosen option's place.</summary>
public sealed class LocalizedMultipleChoiceNode : DialogueNode
{
    public List<Choice> availableChoices = [];
    public float availableTime;
    public bool saySelection;

    public int maxOutConnections => availableChoices.Count;

    public void OnOptionSelected(int index)
    {
        Status = NodeStatus.Success;
        if (saySelection)
            Say(availableChoices[index].statement, () => Continue(index));
        else
            Continue(index);
    }

    protected override NodeStatus Execute()
    {
        if (Connections.Count == 0)
        {
            Log.Error("There are no connections to the Multiple Choice Node!");
            return NodeStatus.Failure;
        }

        List<(IStatement Statement, int Index)> options = [];
        foreach (var (index, choice) in availableChoices.Index())
        {
            // The index comes from the full list: if the second of three options is withheld, the
            // player is offered 0 and 2, and picking the latter still follows connection 2.
            if (choice.condition?.Holds(Context) ?? true)
                options.Add((choice.statement, index));
        }
        if (options.Count == 0)
            return NodeStatus.Failure;
        Ask(options, availableTime, OnOptionSelected);
        return NodeStatus.Running;
    }

    /// <summary>One option; without a condition it is always offered.</summary>
    public sealed record Choice(LocalizedStatement statement, GraphCondition? condition = null);
}

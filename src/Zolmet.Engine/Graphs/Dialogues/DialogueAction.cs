namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>A dialogue step that runs actions in turn and then goes on, whatever their result.</summary>
public sealed class DialogueAction(params BehaviourNode[] steps) : DialogueNode
{
    private readonly BehaviourNode body = Behave.Sequence(steps);
    private GraphContext? context;

    protected override NodeStatus Execute()
    {
        context = Context;
        Update();
        return Status;
    }

    protected internal override void Update()
    {
        if (context is not null && body.Tick(context) != NodeStatus.Running)
            Continue();
    }

    protected internal override void WhenInterrupted() => body.Abort();
}

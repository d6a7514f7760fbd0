namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>A step of a dialogue. It runs until it continues along one of its outgoing connections.</summary>
public abstract class DialogueNode
{
    private DialogueRunner? runner;

    /// <summary>Which of the tree's actors speaks here; empty for nobody.</summary>
    public string ActorName { get; init; } = "";

    /// <summary>The outgoing connections in order. An empty or missing one ends the dialogue.</summary>
    public List<DialogueNode?> Connections { get; init; } = [];

    public NodeStatus Status { get; protected set; }

    protected DialogueRunner Runner => runner ?? throw new InvalidOperationException("The node has not run yet.");

    protected IDialogueActor? Actor => Runner.GetActor(ActorName);

    /// <summary>What conditions and actions run for: the actor's entity, or else the runner's.</summary>
    protected GraphContext Context => new(Actor?.Entity ?? Runner.Entity, Runner.Blackboard);

    internal void Enter(DialogueRunner owner)
    {
        runner = owner;
        Status = NodeStatus.Running;
        if (Execute() != NodeStatus.Failure)
            return;
        Status = NodeStatus.Failure;
        owner.Stop(success: false);
    }

    /// <summary>Begins the step. Failure stops the dialogue.</summary>
    protected abstract NodeStatus Execute();

    /// <summary>Runs on each frame while the dialogue stands at this node.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs when the dialogue is stopped at this node.</summary>
    protected internal virtual void WhenInterrupted() { }

    /// <summary>Succeeds and follows a connection; ignored when the dialogue no longer stands here.</summary>
    protected void Continue(int connection = 0)
    {
        if (Runner.Current != this)
            return;
        Status = NodeStatus.Success;
        Runner.GoTo(Connections.ElementAtOrDefault(connection));
    }

    protected void Say(IStatement statement, Action then)
    {
        if (Runner.Current == this)
            DialogueRunner.Request(new SubtitleRequest(Actor, statement, then));
    }

    protected void Ask(IReadOnlyList<(IStatement Statement, int Index)> options, float timeLimit, Action<int> select) =>
        DialogueRunner.Request(new ChoiceRequest(Actor, options, timeLimit, ShowsLastStatement: true, select));
}

namespace Zolmet.Engine.Graphs.Dialogues;

/// <summary>Walks a dialogue tree, raising static requests for whichever screen shows dialogues.</summary>
public sealed class DialogueRunner : GraphRunner
{
    private readonly Dictionary<string, IDialogueActor> actors = [];
    private bool isPaused;
    private bool hasStepWaiting;

    public static event Action<DialogueRunner>? Started;
    public static event Action<DialogueRunner>? Paused;
    public static event Action<DialogueRunner>? Finished;
    public static event Action<SubtitleRequest>? SubtitleRequested;
    public static event Action<ChoiceRequest>? ChoiceRequested;

    public DialogueTree? Tree { get; init; }

    public DialogueNode? Current { get; private set; }

    /// <summary>Whether the last run reached an end of the tree, rather than being stopped.</summary>
    public bool Succeeded { get; private set; }

    public void SetActor(string name, IDialogueActor actor) => actors[name] = actor;

    public IDialogueActor? GetActor(string name) => actors.GetValueOrDefault(name).OrNone();

    /// <summary>Starts the dialogue, or lets a paused one go on.</summary>
    public void Begin()
    {
        isPaused = false;
        if (hasStepWaiting)
        {
            GoTo(Current);
        }
        else if (!IsRunning && Tree is not null)
        {
            IsRunning = true;
            Started?.Invoke(this);
            GoTo(Tree.First);
        }
    }

    /// <summary>Holds the dialogue before its next node.</summary>
    public void Pause()
    {
        if (!IsRunning || isPaused)
            return;
        isPaused = true;
        Paused?.Invoke(this);
    }

    public void Stop(bool success = false)
    {
        if (!IsRunning)
            return;
        Current?.WhenInterrupted();
        Current = null;
        IsRunning = isPaused = hasStepWaiting = false;
        Succeeded = success;
        Finished?.Invoke(this);
    }

    internal static void Request(SubtitleRequest request) => SubtitleRequested?.Invoke(request);

    internal static void Request(ChoiceRequest request) => ChoiceRequested?.Invoke(request);

    internal void GoTo(DialogueNode? node)
    {
        Current = node;
        hasStepWaiting = isPaused;
        if (node is null)
            Stop(success: true);
        else if (!isPaused)
            node.Enter(this);
    }

    protected override void Update()
    {
        if (!isPaused)
            Current?.Update();
    }

    // The screen must hear of the end, or it would block input for good.
    protected override void WhenDisabled() => Stop();
}

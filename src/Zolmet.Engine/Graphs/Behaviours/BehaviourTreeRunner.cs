namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>Ticks a tree each frame and starts it again when it ends. Disabling it, or frozen time, holds the tree.</summary>
public sealed class BehaviourTreeRunner : GraphRunner
{
    private BehaviourNode? root;

    public required BehaviourTree Tree { get; init; }

    protected override void WhenStarted()
    {
        root = Tree.Build(Context);
        IsRunning = true;
    }

    protected override void Update()
    {
        if (Time.Delta > 0)
            root?.Tick(Context);
    }

    protected override void WhenDisabled() => root?.Pause();
}

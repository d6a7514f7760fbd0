namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>A leaf that does something over one or more frames, until it ends itself or is interrupted.</summary>
public abstract class GraphAction : BehaviourNode
{
    private bool isInitialized;
    private float startTime;
    private NodeStatus? unreported;

    public bool IsRunning { get; private set; }

    /// <summary>Scaled seconds since the action started.</summary>
    protected float Elapsed => Time.Now - startTime;

    public sealed override NodeStatus Tick(GraphContext context)
    {
        if (!FindAgent(context))
        {
            IsRunning = false;
            return NodeStatus.Failure;
        }
        if (IsRunning)
            Update();
        else if (unreported is null)
            Start();
        var status = unreported ?? NodeStatus.Running;
        unreported = null;
        return status;
    }

    public sealed override void Abort()
    {
        End(success: false);
        unreported = null;
    }

    public sealed override void Pause()
    {
        if (IsRunning)
            WhenPaused();
    }

    /// <summary>Ends the action if it runs. Called between ticks, the result reaches the tree at the next one.</summary>
    protected void End(bool success)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        unreported = success ? NodeStatus.Success : NodeStatus.Failure;
        WhenStopped();
    }

    /// <summary>Runs once, ahead of the first start.</summary>
    protected virtual void WhenInitialized() { }

    protected virtual void WhenStarted() { }

    /// <summary>Runs on each frame after the one in which the action started.</summary>
    protected virtual void Update() { }

    /// <summary>Runs when the action ends or is interrupted.</summary>
    protected virtual void WhenStopped() { }

    protected virtual void WhenPaused() { }

    private protected virtual bool FindAgent(GraphContext context) => true;

    private void Start()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            WhenInitialized();
        }
        IsRunning = true;
        startTime = Time.Now;
        WhenStarted();
    }
}

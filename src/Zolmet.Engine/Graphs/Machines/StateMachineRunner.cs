namespace Zolmet.Engine.Graphs.Machines;

/// <summary>Runs a state machine from its first state until a state with no way out is done.</summary>
public sealed class StateMachineRunner : GraphRunner
{
    private MachineState? current;

    public required MachineState FirstState { get; init; }

    /// <summary>Starts the machine unless it runs already.</summary>
    public void Begin()
    {
        current ??= FirstState;
        IsRunning = true;
    }

    public void Stop()
    {
        IsRunning = false;
        current = current?.LeaveFor(null);
    }

    protected override void Update()
    {
        current = current?.Tick(Context);

        // A step may have stopped the machine from within its tick.
        if (current is null || !IsRunning)
            Stop();
    }

    protected override void WhenDisabled() => Stop();
}

using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Zolmet.Engine.Timing;

/// <summary>
/// Work that spans frames on the main loop. It runs at once up to its first wait, continues its awaiters inline, and
/// outlives its owner. A throw that nobody has picked up by the end of the frame is logged.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine
{
    private static readonly Queue<Routine> faults = new();

    private Action? continuations;
    private Action? resume;
    private ExceptionDispatchInfo? unseenFault;
    private ExceptionDispatchInfo? fault;

    internal Routine() { }

    public static Routine Completed { get; } = new() { Status = RoutineStatus.Succeeded };

    public RoutineStatus Status { get; private set; }

    public bool IsCompleted => Status != RoutineStatus.Pending;

    public static Routine<T> FromResult<T>(T result)
    {
        var routine = new Routine<T>();
        routine.Succeed(result);
        return routine;
    }

    /// <summary>Leaves the routine to run by itself. If it has thrown already, that is logged now.</summary>
    public void Forget()
    {
        if (unseenFault is { } unseen)
            Log.Exception(unseen.SourceException, "a routine");
        unseenFault = null;
    }

    public Awaiter GetAwaiter() => new(this);

    internal static void LogUnseenFaults()
    {
        while (faults.TryDequeue(out var routine))
            routine.Forget();
    }

    internal void Succeed() => Complete(RoutineStatus.Succeeded);

    internal void Fail(Exception exception)
    {
        if (IsCompleted)
            return;
        unseenFault = fault = ExceptionDispatchInfo.Capture(exception);
        faults.Enqueue(this);
        Complete(RoutineStatus.Faulted);
    }

    /// <summary>The one delegate that resumes this routine. The state machine moves to the heap at its first wait.</summary>
    internal Action Resumer<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        if (resume is null)
        {
            var box = new MachineBox<TMachine> { Machine = machine };
            resume = box.Resume;
        }
        return resume;
    }

    private protected void ThrowUnlessSucceeded()
    {
        unseenFault = null;
        fault?.Throw();
        if (!IsCompleted)
            throw new InvalidOperationException("The routine has not finished.");
    }

    private protected void ContinueWith(Action continuation) => continuations += continuation;

    private void Complete(RoutineStatus status)
    {
        if (IsCompleted)
            return;
        Status = status;
        var waiting = continuations;
        continuations = resume = null;
        waiting?.Invoke();
    }

    /// <summary>What <c>await</c> uses.</summary>
    public readonly struct Awaiter(Routine routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsCompleted;

        public void GetResult() => routine.ThrowUnlessSucceeded();

        public void OnCompleted(Action continuation) => routine.ContinueWith(continuation);
    }

    private sealed class MachineBox<TMachine>
        where TMachine : IAsyncStateMachine
    {
        public required TMachine Machine;

        public void Resume() => Machine.MoveNext();
    }
}

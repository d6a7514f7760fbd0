/*
 * Connects the state machine of an async method to the Routine that its caller receives. Create
 * makes a pending routine, Start runs the body on the caller's stack up to its first wait, and
 * each wait hands the awaiter the routine's resumer. SetResult or SetException then completes the
 * routine, which runs its continuations inline.
 */
using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Timing;

/// <summary>What the compiler builds an <c>async Routine</c> method with.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    internal const string ForeignWait = "A routine may only await what resumes it on the main loop.";

    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to store, because Routine.Resumer boxes the machine itself.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => routine.Succeed();

    public void SetException(Exception exception) => routine.Fail(exception);

    /// <summary>
    /// The first wait copies the machine into a box, and later waits get the same delegate back.
    /// The copied builder still completes the same routine, since it holds only that reference.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(routine.Resumer(ref machine));

    /// <summary>
    /// An unfinished Task lands here, while a finished one is never asked to suspend. The throw
    /// surfaces inside the async method and, unless caught there, faults its routine.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => throw new NotSupportedException(ForeignWait);
}

/// <summary>What the compiler builds an <c>async Routine&lt;T&gt;</c> method with.</summary>
public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task => routine;

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    /// <summary>
    /// The value is stored before the status changes, so continuations can read it.
    /// </summary>
    public void SetResult(T result) => routine.Succeed(result);

    public void SetException(Exception exception) => routine.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(routine.Resumer(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => throw new NotSupportedException(RoutineBuilder.ForeignWait);
}

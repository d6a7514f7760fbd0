using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Timing;

/// <summary>A <see cref="Routine"/> that yields a value.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    private T result = default!;

    internal Routine() { }

    /// <summary>The value of a finished routine. It throws what the routine threw.</summary>
    public T Result
    {
        get
        {
            ThrowUnlessSucceeded();
            return result;
        }
    }

    public new Awaiter GetAwaiter() => new(this);

    internal void Succeed(T value)
    {
        if (IsCompleted)
            return;
        result = value;
        Succeed();
    }

    /// <summary>What <c>await</c> uses.</summary>
    public new readonly struct Awaiter(Routine<T> routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsCompleted;

        public T GetResult() => routine.Result;

        public void OnCompleted(Action continuation) => routine.ContinueWith(continuation);
    }
}

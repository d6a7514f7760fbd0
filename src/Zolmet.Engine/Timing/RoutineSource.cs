namespace Zolmet.Engine.Timing;

/// <summary>A routine that is finished by hand. Only the first outcome counts.</summary>
public sealed class RoutineSource
{
    public Routine Routine { get; } = new();

    public void Succeed() => Routine.Succeed();
}

/// <summary>A routine with a value that is finished by hand. Only the first outcome counts.</summary>
public sealed class RoutineSource<T>
{
    public Routine<T> Routine { get; } = new();

    public void Succeed(T result) => Routine.Succeed(result);

    public void Fail(Exception exception) => Routine.Fail(exception);
}

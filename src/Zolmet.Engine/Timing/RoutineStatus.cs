namespace Zolmet.Engine.Timing;

/// <summary>How far a <see cref="Routine"/> has come.</summary>
public enum RoutineStatus
{
    Pending,
    Succeeded,
    Faulted,
}

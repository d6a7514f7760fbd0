namespace Zolmet.Engine.Input;

/// <summary>The moments of an action: its control leaves rest, takes a new value, and returns to rest.</summary>
public enum InputPhase
{
    Started,
    Performed,
    Canceled,
}

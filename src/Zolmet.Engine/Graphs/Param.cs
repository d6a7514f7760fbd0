namespace Zolmet.Engine.Graphs;

/// <summary>A node's parameter: assign it a value of its own, or a <see cref="Variable{T}"/> to link it.</summary>
public struct Param<T>
{
    private Variable<T>? link;
    private T own;

    public readonly bool IsLinked => link is not null;

    /// <summary>The linked variable's name; empty when there is none.</summary>
    public readonly string Name => link?.Name ?? "";

    public T Value
    {
        readonly get => link is null ? own : link.Value;
        set
        {
            if (link is null)
                own = value;
            else
                link.Value = value;
        }
    }

    public static implicit operator Param<T>(T value) => new() { own = value };

    public static implicit operator Param<T>(Variable<T> variable) => new() { link = variable };
}

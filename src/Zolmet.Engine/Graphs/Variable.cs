namespace Zolmet.Engine.Graphs;

/// <summary>A named value that nodes share: stored here, or bound to a field elsewhere.</summary>
public sealed class Variable<T>
{
    private readonly Func<T> read;
    private readonly Action<T>? write;

    public Variable(string name, T value)
        : this(name, () => value, written => value = written) { }

    internal Variable(string name, Func<T> read, Action<T>? write)
    {
        Name = name;
        this.read = read;
        this.write = write;
    }

    public string Name { get; }

    public T Value
    {
        get => read();
        set => (write ?? throw new InvalidOperationException($"The variable '{Name}' is read-only."))(value);
    }
}

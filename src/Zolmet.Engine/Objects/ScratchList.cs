namespace Zolmet.Engine.Objects;

/// <summary>A list borrowed for the length of a <c>using</c>, for walks that may re-enter and must not allocate.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    // Spare lists are always empty, so they carry nothing from one run to the next.
    private static readonly Stack<List<T>> spare = new();

    public ScratchList() => Items = spare.TryPop(out var list) ? list : [];

    public List<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}

namespace Zolmet.Engine.Templates;

/// <summary>
/// What is built once per run of the game: prototypes and assets. Keeping them here rather than in their owners leaves
/// content free of state.
/// </summary>
internal static class RunCache
{
    private static readonly Dictionary<object, object?> built = [];

    public static TValue Get<TOwner, TValue>(TOwner owner, Func<TOwner, TValue> build)
        where TOwner : class
        where TValue : class
    {
        if (built.TryGetValue(owner, out var known))
            return known as TValue
                ?? throw new InvalidOperationException($"{owner} needs itself in order to be built.");

        built[owner] = null;
        try
        {
            var value = build(owner);
            built[owner] = value;
            return value;
        }
        catch
        {
            built.Remove(owner);
            throw;
        }
    }
}

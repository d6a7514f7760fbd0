namespace Zolmet.Engine.Templates;

/// <summary>Declares configuration assets.</summary>
public static class Asset
{
    public static Asset<T> Of<T>(Func<T> build)
        where T : class => new(build);
}

/// <summary>A configuration object that is built on first use and then shared. It converts to its value.</summary>
public sealed class Asset<T>(Func<T> build)
    where T : class
{
    private readonly Func<T> build = build;

    public T Value => RunCache.Get(this, static asset => asset.build());

    public static implicit operator T(Asset<T> asset) => asset.Value;

    public override string ToString() => $"An asset of {typeof(T).Name}";
}

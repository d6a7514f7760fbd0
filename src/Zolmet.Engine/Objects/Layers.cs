namespace Zolmet.Engine.Objects;

/// <summary>The 32 layers. A name gets its number when it is first used, so numbers must never be stored.</summary>
[ProcessWide]
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly List<string> Names = ["Default"];

    public static int Of(string name)
    {
        if (Names.IndexOf(name) is >= 0 and var known)
            return known;
        if (Names.Count == Count)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }
}

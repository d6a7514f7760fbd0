namespace Zolmet.Engine.Objects;

/// <summary>The 32 layers. A name gets its number when it is first used, so numbers must never be stored.</summary>
[ProcessWide]
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly List<string> names = ["Default"];

    public static int Of(string name)
    {
        if (names.IndexOf(name) is >= 0 and var known)
            return known;
        if (names.Count == Count)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");
        names.Add(name);
        return names.Count - 1;
    }
}

namespace Zolmet.Engine.Objects;

/// <summary>Hands out the integers that tell entities and components apart.</summary>
[ProcessWide]
internal static class InstanceIds
{
    private static int last;

    public static int Next() => ++last;
}

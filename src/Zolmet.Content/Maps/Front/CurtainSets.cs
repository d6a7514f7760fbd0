namespace Zolmet.Content.Maps.Front;

/// <summary>The dioramas on the curtains.</summary>
internal static class CurtainSets
{
    public static void Signpost(Entity root) => root.Add(new Camera());

    public static void Campfire(Entity root) => root.Add(new Camera());

    public static void Cairn(Entity root) => root.Add(new Camera());
}

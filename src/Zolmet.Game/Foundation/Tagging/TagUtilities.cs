namespace Zolmet.Game.Foundation.Tagging;

/// <summary>Finds the configured tags by name.</summary>
public static class TagUtilities
{
    /// <summary>Ignores surrounding white space; an unknown name is logged.</summary>
    public static Tag? TagFromString(string name)
    {
        name = name.Trim();
        var tag = GameplayDataSettings.Tags.Get(name);
        if (tag is null)
            Log.Error("未找到Tag: " + name);
        return tag;
    }
}

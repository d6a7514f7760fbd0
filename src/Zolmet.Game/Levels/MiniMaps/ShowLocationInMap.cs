namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>Gives a named place a label on the map when its sub-scene's locations are baked.</summary>
public sealed class ShowLocationInMap : Component
{
    public required string displayName;

    public string DisplayName => displayName;

    public string DisplayNameRaw => displayName;
}

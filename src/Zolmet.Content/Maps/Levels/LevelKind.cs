namespace Zolmet.Content.Maps.Levels;

/// <summary>What is at stake in a level.</summary>
public enum LevelKind
{
    /// <summary>Hunger, wear, fog of war and death.</summary>
    Raid,

    /// <summary>The storage, the autosave, and no harm.</summary>
    Home,

    /// <summary>Neither: hits hurt but do not kill, and nothing is stored.</summary>
    Practice,
}

namespace Zolmet.Engine.Scenes;

/// <summary>What a load does with the scenes that are there already.</summary>
public enum LoadMode
{
    /// <summary>They are destroyed first, and the new scene becomes the active one.</summary>
    Single,

    /// <summary>They stay, and so does the active scene.</summary>
    Additive,
}

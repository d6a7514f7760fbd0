namespace Zolmet.Game.Levels.Visibility;

/// <summary>How something gets out of the camera's way.</summary>
public enum OcclusionFadeTypes
{
    /// <summary>It turns see-through around the character and the aim point.</summary>
    Fade,

    /// <summary>It vanishes but keeps its shadow.</summary>
    ShadowOnly,
}

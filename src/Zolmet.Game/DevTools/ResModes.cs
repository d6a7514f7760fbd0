namespace Zolmet.Game.DevTools;

/// <summary>The picture sizes that the debug view offers.</summary>
public enum ResModes
{
    Source,
    HalfRes,
    R720p,
    R480p,
}

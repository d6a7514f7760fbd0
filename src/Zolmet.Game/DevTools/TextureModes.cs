namespace Zolmet.Game.DevTools;

/// <summary>The texture qualities that the debug view offers; each step halves the textures.</summary>
public enum TextureModes
{
    High,
    Middle,
    Low,
    VeryLow,
}

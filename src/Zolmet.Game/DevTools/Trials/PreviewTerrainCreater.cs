namespace Zolmet.Game.DevTools.Trials;

/// <summary>The spacing of a grid of terrain samples; it has no behaviour.</summary>
public sealed class PreviewTerrainCreater : Component
{
    public float space = 10;
    public int columns = 20;
}

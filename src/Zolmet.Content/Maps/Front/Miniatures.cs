/*
 * Builds each table model, an 8 by 1 by 8 box in its own colour, on first read and keeps it for
 * later reads.
 */
namespace Zolmet.Content.Maps.Front;

/// <summary>The models on the map table's cards.</summary>
internal static class Miniatures
{
    public static Mesh Orchard => field ??= MeshBuilder.Model("Orchard", m => m.Box(8, 1, 8, Palette.Grass));

    public static Mesh RailYard => field ??= MeshBuilder.Model("RailYard", m => m.Box(8, 1, 8, Palette.Dirt));

    public static Mesh Works => field ??= MeshBuilder.Model("Works", m => m.Box(8, 1, 8, Palette.Concrete));
}

/*
 * Lays a rectangular floor as one dark sheet with separate pieces just above it, so that the gaps
 * between them show as joints. Lay splits the depth into whole rows, and LayRow splits each row
 * into pieces. Width and Depth are sizes to aim at, since pieces are stretched or squeezed to fit.
 */
namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>A floor of boards, tiles or slabs, each a slightly different shade.</summary>
public sealed record Flooring(Color Color, float Width, float Depth)
{
    public static readonly Flooring Boards = new(Palette.Wood.Shade(0.92f), 2.4f, 0.4f) { IsStaggered = true };
    public static readonly Flooring OldBoards = new(Color.Hex(0x7D6549), 2.4f, 0.45f) { IsStaggered = true };
    public static readonly Flooring Tiles = new(Palette.Plaster, 0.7f, 0.7f) { Checker = Color.Hex(0x6F9490) };
    public static readonly Flooring Slabs = new(Palette.Concrete.Shade(0.8f), 2, 2);
    public static readonly Flooring Flagstones = new(Color.Hex(0x857F78), 1.1f, 0.75f) { IsStaggered = true };
    public static readonly Flooring Bricks = new(Color.Hex(0x8F6450), 0.8f, 0.45f) { IsStaggered = true };
    public static readonly Flooring Plates = new(Palette.Iron.Shade(1.15f), 1.5f, 1.5f);

    private const float Joint = 0.05f;

    public bool IsStaggered { get; init; }

    /// <summary>The colour of every other tile.</summary>
    public Color? Checker { get; init; }

    internal Mesh Lay(float width, float depth) =>
        MeshBuilder.Model(
            "Floor",
            m =>
            {
                m.Plane(width, depth, Color.Shade(0.62f)).At(0, 0.022f, 0);
                // The row count is rounded first and the rows then share the depth: 3.1 with
                // boards of 0.4 gives 7.75, so 8 rows of 0.3875.
                var rows = Math.Max(1, Scalar.RoundToInt(depth / Depth));
                for (var row = 0; row < rows; row++)
                    LayRow(m, row, width, depth / rows, z: depth * ((row + 0.5f) / rows - 0.5f));
            }
        );

    private void LayRow(MeshBuilder m, int row, float width, float depth, float z)
    {
        var step = width / Math.Max(1, Scalar.RoundToInt(width / Width));
        // With a width of 5 and a step of 2.5, staggered row 1 starts at -2.5 - 0.95 = -3.45; its
        // first piece is clipped to -2.5 to -0.95 and its third to 1.55 to 2.5.
        var start = -width / 2 - (IsStaggered ? step * (row * 0.38f % 1) : 0);
        // A last piece with 0.1 or less left to show is dropped, as the joint would take at least
        // half of it.
        for (var column = 0; start + column * step < width / 2 - Joint * 2; column++)
        {
            var left = MathF.Max(start + column * step, -width / 2);
            var right = MathF.Min(start + (column + 1) * step, width / 2);
            var color = (row + column) % 2 == 0 ? Checker ?? Color : Color;
            m.Plane(right - left - Joint, depth - Joint, color.Shade(0.92f + 0.14f * Noise.Hash(column, row)))
                .At((left + right) / 2, 0.032f, z);
        }
    }
}

/*
 * Does the rectangle arithmetic for placing buildings on the grid. The constructor with a rotation
 * turns the size first, so Extent is already in grid axes and the tests for containment and
 * overlap need no rotation.
 */
namespace Zolmet.Game.Base.Buildings;

/// <summary>A rectangle of cells, from its lower-left one.</summary>
public readonly record struct Footprint(GridCoord Corner, GridCoord Extent)
{
    public Footprint(GridCoord dimensions, BuildingRotation rotation, GridCoord coord)
        : this(coord, dimensions.Turned(rotation)) { }

    /// <summary>The middle, at height 0.</summary>
    public Vector3 Center => new(Corner.X + (Extent.X - 1) * 0.5f, 0, Corner.Y + (Extent.Y - 1) * 0.5f);

    public int CellCount => Extent.X * Extent.Y;

    /// <summary>
    /// Lies one past the last cell on both axes: corner (2, 3) with extent (2, 1) ends at (4, 4),
    /// while its last cell is (3, 3).
    /// </summary>
    private GridCoord End => Corner + Extent;

    /// <summary>The cells, row by row.</summary>
    public GridCoord this[int index] => Corner + new GridCoord(index % Extent.X, index / Extent.X);

    public bool Contains(GridCoord cell) => Contains(new Footprint(cell, GridCoord.One));

    public bool Contains(Footprint other) =>
        other.Corner.X >= Corner.X && other.Corner.Y >= Corner.Y && other.End.X <= End.X && other.End.Y <= End.Y;

    /// <summary>
    /// Touching edges do not overlap: spans 0 to 2 and 2 to 4 give 2 &lt; 2, which is false.
    /// </summary>
    public bool Overlaps(Footprint other) =>
        Math.Max(Corner.X, other.Corner.X) < Math.Min(End.X, other.End.X)
        && Math.Max(Corner.Y, other.Corner.Y) < Math.Min(End.Y, other.End.Y);

    public GridCoord[] ToCells()
    {
        // With a zero extent the array is empty, so the indexer never divides by zero.
        var cells = new GridCoord[CellCount];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = this[i];
        return cells;
    }

    public Vector4 ToVector4() => new(Corner.X, Corner.Y, Extent.X, Extent.Y);
}

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>
/// The scenery cells of a square of squares, so that a map's far parts are passed over a block at a time: what cannot
/// show or shade as a whole has no cell that can.
/// </summary>
internal sealed class SceneryBlock
{
    /// <summary>A block is two to this power squares a side.</summary>
    private const int SideShift = 3;

    public List<SceneryCell> Cells { get; } = [];

    /// <summary>Round everything ever placed in the block, which may be more than it now holds.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public static (int, int) Of(SceneryCell.Key address) => (address.Column >> SideShift, address.Row >> SideShift);

    public void Include(Bounds bounds) => Bounds = Bounds.Including(bounds);
}

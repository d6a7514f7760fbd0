namespace Zolmet.Game.Base.Buildings;

/// <summary>A cell of the building grid, or an extent in cells. <paramref name="Y"/> runs along the world's z axis.</summary>
public readonly record struct GridCoord(int X, int Y)
{
    public static GridCoord One => new(1, 1);

    public static GridCoord operator +(GridCoord a, GridCoord b) => new(a.X + b.X, a.Y + b.Y);

    public static GridCoord operator -(GridCoord a, GridCoord b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The cell under a point; halves go to the even cell.</summary>
    public static GridCoord Under(Vector3 point) => new(Scalar.RoundToInt(point.X), Scalar.RoundToInt(point.Z));

    /// <summary>This extent after a turn.</summary>
    public GridCoord Turned(BuildingRotation rotation) => (int)rotation % 2 == 0 ? this : new(Y, X);
}

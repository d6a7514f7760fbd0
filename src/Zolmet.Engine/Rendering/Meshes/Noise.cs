namespace Zolmet.Engine.Rendering.Meshes;

/// <summary>Repeatable variety for looks, which leaves the game's own randomness untouched.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that depends on its arguments alone.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling hills of values from 0 to 1, about one hill to a unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (Scalar.EaseInOut(x - column), Scalar.EaseInOut(y - row));
        var near = float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across);
        var far = float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across);
        return float.Lerp(near, far, along);
    }

    /// <summary>An offset from -1 to 1 on each axis, the same for points within a millimetre's cell.</summary>
    internal static Vector3 Offset(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 997);
        var (x, y) = ((int)cell.X + (int)cell.Z * 7919, (int)cell.Y);
        return new Vector3(Hash(x, y, seed * 3), Hash(x, y, seed * 3 + 1), Hash(x, y, seed * 3 + 2)) * 2 - Vector3.One;
    }
}

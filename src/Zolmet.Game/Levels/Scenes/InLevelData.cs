namespace Zolmet.Game.Levels.Scenes;

/// <summary>
/// What a level remembers while its sub-scenes come and go, such as open doors and spent spawners, and the keys it is
/// kept under. Without a sub-scene core nothing is remembered.
/// </summary>
public static class InLevelData
{
    /// <summary>A position in whole decimetres, which is how level objects are recognised after a reload.</summary>
    public static (int X, int Y, int Z) Cell(Vector3 position) =>
        (Scalar.RoundToInt(position.X * 10), Scalar.RoundToInt(position.Y * 10), Scalar.RoundToInt(position.Z * 10));

    /// <summary>The key of an object that is known by where it stands.</summary>
    public static int KeyAt(string prefix, Vector3 position)
    {
        var (x, y, z) = Cell(position);
        return NameHash.Of($"{prefix}({x}, {y}, {z})");
    }

    /// <summary>The key of an object that is known by its place in its scene's tree.</summary>
    public static int KeyInHierarchy(Entity entity)
    {
        var path = "";
        for (var step = entity; step is not null; step = step.Parent)
            path = $"/{step.SiblingIndex}{path}";
        return NameHash.Of(entity.Scene.BuildIndex + path);
    }

    public static bool? Recall(int key) => MultiSceneCore.Instance?.inLevelData.GetValueOrDefault(key) as bool?;

    /// <summary>Returns false when there is no level to remember it.</summary>
    public static bool Remember(int key, bool value)
    {
        if (MultiSceneCore.Instance is not { } core)
            return false;
        core.inLevelData[key] = value;
        return true;
    }
}

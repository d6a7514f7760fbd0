namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>Everything that the map shows as a marker.</summary>
public static class PointsOfInterests
{
    private static readonly List<Component> points = [];

    public static event Action<Component>? OnPointRegistered;
    public static event Action<Component>? OnPointUnregistered;

    public static IReadOnlyList<Component> Points => points;

    public static void Register(Component point)
    {
        points.Add(point);
        OnPointRegistered?.Invoke(point);
        CleanUp();
    }

    public static void Unregister(Component point)
    {
        if (points.Remove(point))
            OnPointUnregistered?.Invoke(point);
        CleanUp();
    }

    /// <summary>Registers a point anew, so that an open map rebuilds its marker.</summary>
    public static void Reregister(Component point)
    {
        Unregister(point);
        Register(point);
    }

    public static void CleanUp() => points.RemoveAll(point => point.IsDestroyed);

    /// <summary>The build index of the scene on whose map a point belongs.</summary>
    public static int SceneOf(Component point) =>
        point is IPointOfInterest { OverrideScene: >= 0 and var index } ? index : point.Entity.Scene.BuildIndex;
}

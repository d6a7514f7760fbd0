namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Resolves the targets of tasks that take either an entity or a point.</summary>
internal static class Targets
{
    /// <summary>The entity's position when it is wanted and still exists; otherwise the point.</summary>
    public static Vector3 PositionOf(bool useEntity, Param<Entity?> entity, Param<Vector3> point) =>
        useEntity && entity.Value.OrNone() is { } target ? target.Position : point.Value;
}

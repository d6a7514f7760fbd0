/*
 * Keeps one child box for each pair of neighbouring points. UpdateColliders destroys and remakes
 * the children, and UpdateColliderParameters then sizes and places them, so it must run second. A
 * rebuild destroys every child of the entity, so nothing else may be kept under it.
 */
namespace Zolmet.Game.Levels.Props;

/// <summary>Builds invisible walls along a line of points when its scene is authored.</summary>
public sealed class BoundaryGenerator : Component
{
    /// <summary>The corners in order, in the entity's own space.</summary>
    public List<Vector3> points = [];
    public float colliderHeight = 1;
    public float yOffset;
    public float colliderThickness = 0.1f;

    /// <summary>Whether the walls stand to the left of the line instead of to its right.</summary>
    public bool inverseFaceDirection;
    public bool provideContects;

    private readonly List<BoxCollider> colliderObjects = [];

    public void OnPointsUpdated()
    {
        // Four points need three walls; while the count fits, the present walls are only moved.
        if (points.Count != Entity.Children.Count + 1)
            UpdateColliders();
        UpdateColliderParameters();
    }

    public void RemoveAllPoints()
    {
        points.Clear();
        OnPointsUpdated();
    }

    public void RespawnColliders()
    {
        UpdateColliders();
        UpdateColliderParameters();
    }

    /// <summary>
    /// Changes the points alone; the walls follow at the next update.
    /// </summary>
    public void SetYtoZero() => points = points.ConvertAll(point => point.Flat);

    protected override void WhenAuthored() => RespawnColliders();

    private void UpdateColliders()
    {
        // The copy is needed because destroying a wall changes the list of children.
        foreach (var wall in Entity.Children.ToList())
            wall.DestroyNow();
        colliderObjects.Clear();
        for (var i = 0; i < points.Count - 1; i++)
            colliderObjects.Add(Entity.Child($"Collider_{i}").Add(new BoxCollider()));
    }

    private void UpdateColliderParameters()
    {
        for (var i = 0; i < colliderObjects.Count; i++)
        {
            var (from, to) = (Entity.ToWorldPoint(points[i]), Entity.ToWorldPoint(points[i + 1]));
            var wall = colliderObjects[i];
            // The length goes on Z, as the wall's forward is turned along the line below.
            wall.Size = new Vector3(colliderThickness, colliderHeight, Vector3.Distance(from, to));
            wall.ReportsContacts = provideContects;
            wall.Entity.Layer = Entity.Layer;
            wall.Entity.Forward = to - from;
            // Must follow the turn, since it reads the wall's own right. Half the thickness, 0.05
            // for 0.1, puts one face on the line.
            var aside = wall.Entity.Right * (colliderThickness / 2) * (inverseFaceDirection ? -1 : 1);
            // Raised by half its height, so the wall's foot stands at yOffset above the line.
            wall.Entity.Position = (from + to) / 2 + Vector3.Up * (colliderHeight / 2 + yOffset) + aside;
        }
    }
}

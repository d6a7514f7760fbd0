namespace Zolmet.Content.Maps.Kit;

/// <summary>
/// The vocabulary in which places are described. A site is a spot and a heading within an area: its words take metres
/// to its right (x) and ahead (z), and degrees clockwise from ahead.
/// </summary>
public partial class Site
{
    private const float GroundThickness = 2;

    private readonly Vector2 origin;
    private readonly float heading;

    private protected Site(Site site)
        : this(site.Layout, site.origin, site.heading) { }

    private Site(Layout layout, Vector2 origin, float heading) =>
        (Layout, this.origin, this.heading) = (layout, origin, heading);

    /// <summary>The area's root.</summary>
    public Entity Root => Layout.Root;

    private protected Layout Layout { get; }

    /// <summary>An area's recipe: a square of one surface, and all that <paramref name="describe"/> puts on it.</summary>
    public static Action<Entity> Area(float size, Surface ground, Action<Site> describe)
    {
        List<object> kept = [];
        return root =>
        {
            var site = new Site(new Layout(root, size, kept), default, 0);
            describe(site);
            site.Layout.Later.ForEach(step => step());
            site.LayGround(ground);
        };
    }

    /// <summary>A site within this one, so that a group of things is described about its own middle.</summary>
    public Site At(float x, float z, float yaw = 0) => new(Layout, Point(x, z), heading + yaw);

    /// <summary>An empty entity at a spot, for whatever the vocabulary has no word for.</summary>
    public Entity Child(string name, float x = 0, float z = 0, float yaw = 0) =>
        Pose(Layout.Fixtures.Child(name), x, z, yaw);

    /// <summary>Builds a template at a spot and keeps the scatter away from it.</summary>
    public T Put<T>(Template<T> template, float x, float z, float yaw = 0)
        where T : Component
    {
        KeepClear(x, z, 1.5f);
        var component = Layout.Fixtures.Nest(template);
        Pose(component.Entity, x, z, yaw);
        return component;
    }

    public void KeepClear(float x, float z, float radius) =>
        Layout.Occupancy.Mark(Disc(x, z, radius), Occupancy.Use.Open);

    /// <summary>An unseen box that stops what its layer stops.</summary>
    public BoxCollider Block(int layer, float x, float z, float width, float depth, float height = 2)
    {
        Layout.Occupancy.Mark(Rectangle(x, z, width, depth).Grown(0.3f), Occupancy.Use.Solid);
        var block = Pose(Layout.Scenery.Child("Block"), x, z, 0);
        block.Layer = layer;
        return block.Add(new BoxCollider { Size = new(width, height, depth), Center = new(0, height / 2, 0) });
    }

    private protected Vector3 Direction(float x, float z) => Quaternion.Euler(0, heading, 0) * new Vector3(x, 0, z);

    private Vector2 Point(float x, float z) => origin + Direction(x, z).XZ;

    private List<Vector2> Line((float X, float Z)[] corners) =>
        [.. corners.Select(corner => Point(corner.X, corner.Z))];

    private Patch Disc(float x, float z, float radius) => Patch.Disc(Point(x, z), radius);

    private Patch Rectangle(float x, float z, float width, float depth) =>
        new(Point(x, z), Direction(1, 0).XZ, new Vector2(width, depth) / 2, 0);

    /// <summary>The site midway between two points of the area, with its x axis from the first to the second.</summary>
    private Site Between(Vector2 from, Vector2 to) => new(Layout, (from + to) / 2, Polyline.YawAlong(to - from));

    private Entity Pose(Entity entity, float x, float z, float yaw)
    {
        entity.LocalPosition = Point(x, z).OnGround;
        entity.LocalRotation = Quaternion.Euler(0, heading + yaw, 0);
        return entity;
    }
}

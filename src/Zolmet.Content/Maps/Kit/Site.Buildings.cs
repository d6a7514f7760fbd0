namespace Zolmet.Content.Maps.Kit;

public partial class Site
{
    /// <summary>Puts up a building about this site, with the given ways through its walls, and returns its inside.</summary>
    public Interior Building(
        Architecture style,
        float width,
        float depth,
        Opening[]? north = null,
        Opening[]? east = null,
        Opening[]? south = null,
        Opening[]? west = null
    )
    {
        Blot(Surface.Dirt, 0, 0, MathF.Min(width, depth) / 2);
        Paint(Surface.Dirt, [Rectangle(0, 0, width, depth).Grown(0.6f)], opacity: 0.6f);
        Floor(style.Floor, 0, 0, width, depth);
        var inside = new Interior(this, style, width, depth);
        inside.Enclose(north ?? [], east ?? [], south ?? [], west ?? []);
        return inside;
    }

    /// <summary>A wall that stands by itself. Its openings are measured from its middle towards <paramref name="to"/>.</summary>
    public void Wall(Architecture style, (float X, float Z) from, (float X, float Z) to, params Opening[] openings) =>
        _ = RaiseWall(style, from, to, openings, style.HasWindows, cutaway: null);

    /// <summary>A door by itself, for a doorway along x that something else provides.</summary>
    public Door Door(float x, float z, float yaw = 0, int? keyItemId = null) =>
        DoorFitting.Add(Child("Door", x, z, yaw), keyItemId);

    /// <summary>Darkness over a rectangle, which rolls back when the player first comes to it.</summary>
    public DarkRoomFade Darkness(float x, float z, float width, float depth)
    {
        var room = Child("Darkness", x, z);
        var lid = room.AddModel(
            Layout.Once(() =>
                MeshBuilder.Model("Lid", m => m.Box(width, 2.1f, depth, Palette.Ink.Shade(0.4f), bevel: 0).On())
            )
        );
        (lid.Material, lid.Shadows) = (GameMaterials.DarkRoom, ShadowMode.Off);
        var fade = room.Add(
            new DarkRoomFade
            {
                renderers = [lid],
                maxRange = width + depth + 5,
                speed = 14,
            }
        );
        var threshold = Trigger(x, z, width + 0.4f, depth + 0.4f);
        threshold.triggerOnce = true;
        threshold.DoOnTriggerEnter += fade.StartFade;
        return fade;
    }

    /// <param name="cutaway">Takes the upper course, which otherwise fades by itself.</param>
    /// <returns>The upper course, in the wall's frame: x along it from <paramref name="from"/>, z across it.</returns>
    private protected (Entity Course, Bounds Bounds) RaiseWall(
        Architecture style,
        (float X, float Z) from,
        (float X, float Z) to,
        Opening[] openings,
        bool hasWindows,
        Entity? cutaway
    )
    {
        var (start, end) = (Point(from.X, from.Z), Point(to.X, to.Z));
        var line = Between(start, end);
        var model = new WallModel(style, Vector2.Distance(start, end) + WallModel.Thickness, openings, hasWindows);
        var wall = line.Child("Wall");
        wall.AddScenery(Layout.Once(model.Lower));
        var upper = Layout.Once(model.Upper);
        var course = cutaway is null
            ? wall.AddFade(OcclusionFadeTypes.Fade, upper.Bounds).AddScenery(upper).Entity
            : wall.AddScenery(upper).Entity;
        if (cutaway is not null)
            course.SetParent(cutaway);

        foreach (var (middle, length) in model.Stretches)
            line.Block(GameLayers.Wall, middle, 0, length, WallModel.Thickness, style.Height);
        foreach (var opening in openings)
        {
            line.KeepClear(opening.At, 0, opening.Width / 2 + 1.6f);
            if (opening.HasDoor)
                line.Door(opening.At, 0, keyItemId: opening.Key);
        }
        return (course, upper.Bounds);
    }
}

namespace Zolmet.Tests.Content.Maps;

/// <summary>Walking out of a room through its open door by the keys, the way a person steers.</summary>
public sealed class DoorwayTests
{
    /// <summary>The eight ways that the keys walk, one key or two held together.</summary>
    private static readonly Key[][] Ways =
    [
        [Key.W],
        [Key.W, Key.D],
        [Key.D],
        [Key.S, Key.D],
        [Key.S],
        [Key.S, Key.A],
        [Key.A],
        [Key.W, Key.A],
    ];

    /// <summary>
    /// The filling station's shop on Orchard Road, whose front door swings into the room: from beside the open leaf on
    /// its hinge side, where a newcomer was held for minutes, from in front of it and from across the room, heading
    /// for the doorway and out onto the forecourt.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void Out_of_the_filling_station_shop_through_its_open_door(float fps)
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        foreach (var other in Component.FindEvery<CharacterMainControl>())
        {
            if (other != game.Character)
                other.Entity.SetActive(false);
        }
        var door = ShopDoor();
        door.Open();
        game.StepSeconds(1);
        var (doorway, outside) = (door.Entity.Position, door.Entity.Position + new Vector3(0, 0, -3));
        List<string> faults = [];

        foreach (var start in (Vector3[])[new(10.3f, 0, 8.2f), new(10.4f, 0, 9.4f), new(12.4f, 0, 9), new(14, 0, 11)])
        {
            game.Place(start);
            if (!Steer(game, [doorway, outside], seconds: 8, fps))
                faults.Add($"from {start} at {fps} fps still at {game.Character.Entity.Position} after 8 s");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Every door that a key does not hold, on every raid map: from beside its open leaf on the hinge side, on the side
    /// it swings to, through the doorway and on.
    /// </summary>
    [Theory]
    [InlineData(SceneIds.OrchardRoad)]
    [InlineData(SceneIds.RailYard)]
    [InlineData(SceneIds.Works)]
    public void Past_every_open_door_on_the_maps_from_beside_its_leaf(string scene)
    {
        using var game = HeadlessGame.InLevel(scene);
        foreach (var other in Component.FindEvery<CharacterMainControl>())
        {
            if (other != game.Character)
                other.Entity.SetActive(false);
        }
        List<string> faults = [];
        foreach (var door in Component.FindEvery<Door>().Where(door => door.NoRequireItem && door.doorParts.Count > 1))
        {
            door.Open();
            game.StepSeconds(1);
            var (entity, half) = (door.Entity, Opening.Doorway / 2);
            var start = entity.ToWorldPoint(new(-half - 0.45f, 0, 0.8f));
            game.Place(start);
            if ((game.Character.Entity.Position - start).Flat.Length() > 0.2f)
                continue;
            if (!Steer(game, [entity.Position, entity.ToWorldPoint(new(0, 0, -2))], seconds: 6, fps: 10))
                faults.Add(
                    $"past the door at {entity.Position} from {start}: held at {game.Character.Entity.Position}"
                );
        }
        Assert.Empty(faults);
    }

    /// <summary>The leaf turns solid only at the end of its swing, so whoever it shuts on must be put clear of it.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_door_shut_on_someone_in_its_doorway_leaves_them_free_to_walk_away(float fps)
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        var door = ShopDoor();
        door.Open();
        game.StepSeconds(1);
        game.Place(door.Entity.Position);
        door.Close();
        game.StepSeconds(1);
        var inside = door.Entity.Position + new Vector3(0, 0, 3);
        Assert.True(Steer(game, [inside], seconds: 5, fps), $"still at {game.Character.Entity.Position}");
    }

    /// <summary>
    /// Walks through the points in turn as a person does: every quarter of a second they hold whichever keys head
    /// closest to the next point. True when the last point is reached in time.
    /// </summary>
    private static bool Steer(HeadlessGame game, Vector3[] points, float seconds, float fps)
    {
        var (next, held) = (0, Array.Empty<Key>());
        var perLook = Math.Max(1, (int)MathF.Round(0.25f * fps));
        for (var frame = 0; frame < seconds * fps && next < points.Length; frame++)
        {
            var feet = game.Character.Entity.Position;
            if ((points[next] - feet).Flat.Length() < 0.4f)
            {
                next++;
                continue;
            }
            if (frame % perLook == 0)
            {
                var toward = (points[next] - feet).Flat.Normalized;
                var keys = Ways.MaxBy(keys => Vector3.Dot(Heading(keys), toward))!;
                game.Input.Release(held);
                game.Input.Hold(keys);
                held = keys;
            }
            game.Step(1, 1 / fps);
        }
        game.Input.Release(held);
        return next == points.Length;
    }

    /// <summary>The front door of the filling station's shop, in its south wall, which swings into the room.</summary>
    private static Door ShopDoor() =>
        Component.FindEvery<Door>().MinBy(door => Vector3.Distance(door.Entity.Position, new(12, 0, 7.5f)))!;

    /// <summary>The way that the keys walk the character, with the camera turned to its usual yaw.</summary>
    private static Vector3 Heading(Key[] keys)
    {
        var way = Vector3.Zero;
        foreach (var key in keys)
        {
            way += key switch
            {
                Key.W => Ahead(0),
                Key.S => -Ahead(0),
                Key.D => Ahead(90),
                _ => -Ahead(90),
            };
        }
        return way.Normalized;
    }

    private static Vector3 Ahead(float turn) => Quaternion.Euler(0, CameraArm.globalYaw + turn, 0) * Vector3.UnitZ;
}

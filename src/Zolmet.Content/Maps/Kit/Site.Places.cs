namespace Zolmet.Content.Maps.Kit;

public partial class Site
{
    /// <summary>A named location, such as "Arrivals/Stairs", that other content finds by its path.</summary>
    public Entity Location(string path, float x, float z, float yaw = 0)
    {
        KeepClear(x, z, 2);
        var place = Layout.Locations;
        foreach (var name in path.Split('/'))
            place = place.Find(name) ?? place.Child(name);
        return Pose(place, x, z, yaw);
    }

    public Entity Start(string name, float x, float z, float yaw = 0) => Location($"StartPoints/{name}", x, z, yaw);

    /// <summary>A clearing in which a raid may open an exit.</summary>
    public Entity Exit(string name, float x, float z)
    {
        Blot(Surface.Dirt, x, z, 2.2f, opacity: 0.7f);
        KeepClear(x, z, 4);
        return Location($"Exits/{name}", x, z);
    }

    /// <summary>The location "Places/name", labelled on the map with the text "Place_name" unless it is a secret.</summary>
    public Entity Place(string name, float x, float z, bool isSecret = false)
    {
        var place = Location($"Places/{name}", x, z);
        if (!isSecret)
            place.Add(new ShowLocationInMap { displayName = $"Place_{name}" });
        return place;
    }

    /// <summary>A way to a location in another area of the level, marked on the map.</summary>
    public MultiSceneTeleporter Hatch(
        Prop look,
        string nameKey,
        MultiSceneLocation target,
        float x,
        float z,
        float yaw = 0
    )
    {
        var hatch = Usable(look, new MultiSceneTeleporter { target = target, interactTime = 0.4f }, nameKey, x, z, yaw);
        hatch.Entity.Add(new SimplePointOfInterest { icon = Icons.Stairs, color = Palette.Lamplight });
        return hatch;
    }

    /// <summary>Two burrow mouths, each of which leads to the other.</summary>
    public void Tunnel((float X, float Z) one, (float X, float Z) other)
    {
        var (first, second) = (Put(LevelProps.Tunnel, one.X, one.Z), Put(LevelProps.Tunnel, other.X, other.Z));
        (first.target, second.target) = (second.TeleportPoint, first.TeleportPoint);
    }

    /// <summary>Tunnels between spots that are drawn anew for every raid.</summary>
    public void RandomTunnels(int pairs, params (float X, float Z)[] spots)
    {
        Array.ForEach(spots, spot => KeepClear(spot.X, spot.Z, 2));
        var diggings = Child("Tunnels", spots[0].X, spots[0].Z);
        var points = AddPoints(diggings, Line(spots));
        diggings.Add(
            new SimpleTeleporterSpawner
            {
                simpleTeleporterPfb = LevelProps.Tunnel,
                pairCount = pairs,
                points = points,
            }
        );
    }

    /// <summary>Puts up a prop that the player can use, with the given interactable behind it.</summary>
    public T Usable<T>(
        Prop look,
        T interactable,
        string nameKey,
        float x,
        float z,
        float yaw = 0,
        float reach = Usables.Reach
    )
        where T : InteractableBase
    {
        At(x, z, yaw).Occupy(look);
        KeepClear(x, z, look.Spread + 1.2f);
        var entity = Child(look.Mesh.Name, x, z, yaw);
        look.AddTo(entity);
        return entity.AddUse(interactable, nameKey, look.Mesh.Bounds, reach);
    }

    /// <summary>A trigger that only the player sets off.</summary>
    public OnTriggerEnterEvent Trigger(float x, float z, float width, float depth)
    {
        var zone = Child("Trigger", x, z);
        zone.Add(new BoxCollider { Size = new(width, 4, depth), IsTrigger = true });
        return zone.Add(new OnTriggerEnterEvent { onlyMainCharacter = true });
    }

    private Points AddPoints(Entity owner, IEnumerable<Vector2> spots) =>
        owner.Add(new Points { points = [.. spots.Select(spot => Root.ToWorldPoint(spot.OnGround))] });
}

namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>Hangs a door in a doorway that lies along x.</summary>
internal static class DoorFitting
{
    private const float OpenAngle = -100;
    private const float Width = Opening.Doorway;

    private static readonly Mesh Wooden = Leaf(Palette.Wood, Palette.WoodDark, Palette.Brass);
    private static readonly Mesh Armoured = Leaf(Palette.Iron, Palette.Yellow, Palette.Red);
    private static readonly Bounds Slab = Bounds.Around(new(Width / 2, 0.85f, 0), new(Width, 1.7f, 0.14f));

    public static Door Add(Entity entity, int? keyItemId)
    {
        var leaf = entity.AddModel(keyItemId is null ? Wooden : Armoured, new(-Width / 2, 0, 0)).Entity;
        // The slab is solid only while the door is shut: an open leaf standing out into the room would otherwise make
        // a pocket with the wall beside the doorway, and whoever steers from there toward the way out is held in it.
        leaf.Layer = GameLayers.Wall;
        var slab = leaf.Child("Slab");
        slab.Layer = GameLayers.Wall;
        slab.Add(
            new BoxCollider
            {
                Center = Slab.Center,
                Size = Slab.Size,
                BlocksPaths = false,
            }
        );

        // Doors are passed more often than used, so the handle answers only close to the leaf.
        var frame = Bounds.Around(Vector3.Up * 0.3f, new(Width - 0.9f, 0.6f, 0.1f));
        var handle = entity
            .Child("Handle")
            .AddUse(
                new InteractableBase
                {
                    zoomIn = false,
                    coolTime = 0.3f,
                    interactMarkerVisible = false,
                },
                "Use_Door",
                frame
            );
        if (keyItemId is { } key)
            handle.Locked(key);

        var door = entity.Add(
            new Door
            {
                lerpTime = 0.3f,
                doorParts = [leaf, slab],
                interact = handle,
                navmeshCut = leaf.Add(new NavigationCut { Center = Slab.Center, Size = Slab.Size }),
            }
        );
        var creak = entity.Add(new AudioEventProxy { eventName = "e_Door" });
        handle.OnInteractFinishedEvent += (_, _) =>
        {
            door.Switch();
            creak.Post();
        };
        RecordPoses(door, leaf, slab);

        var mat = entity.Child("Mat");
        mat.Add(new BoxCollider { Size = new(Width, 2, 1.6f), IsTrigger = true });
        door.doorTrigger = mat.Add(new DoorTrigger { parent = door });
        return door;
    }

    private static void RecordPoses(Door door, Entity leaf, Entity slab)
    {
        door.closeTransforms = door.GetCurrentTransformInfos();
        leaf.LocalRotation = Quaternion.Euler(0, OpenAngle, 0);
        slab.SetActive(false);
        door.openTransforms = door.GetCurrentTransformInfos();
        Door.SetParts(door.closeTransforms);
    }

    private static Mesh Leaf(Color panel, Color brace, Color handle) =>
        MeshBuilder.Prop(
            "Door",
            m =>
            {
                m.Box(Width / 4 - 0.02f, 1.7f, 0.09f, panel).On(Width / 8, 0.04f).Repeat(4, x: Width / 4);
                m.Box(Width - 0.1f, 0.14f, 0.15f, brace).On(Width / 2, 0.3f).Repeat(2, y: 1.05f);
                m.Box(0.14f, 0.2f, 0.24f, handle).At(Width - 0.25f, 0.85f, 0).Glow(0.3f);
            }
        );
}

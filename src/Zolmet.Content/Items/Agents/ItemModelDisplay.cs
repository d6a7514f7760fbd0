namespace Zolmet.Content.Items.Agents;

/// <summary>Shows the model of an agent's item, at a size that reads from the game's camera.</summary>
public sealed class ItemModelDisplay : Component
{
    private const float SmallestOnGround = 0.46f;
    private const float LargestOnGround = 1;
    private const float SizeInHand = 0.26f;

    // The golden angle, so that things dropped together lie every way.
    private const float YawPerTypeId = 137.5f;

    /// <summary>How far below its agent an item looks for the floor; the level lays its loot out half a metre up.</summary>
    private const float FloorSearch = 1;
    private const float FloorCastLift = 0.05f;

    public required ItemAgent agent;
    public required MeshRenderer model;

    /// <summary>The ring, in the colour of its quality, that tells an item on the ground from scenery.</summary>
    public GroundShape? halo;

    private bool lying;
    private Vector3 modelOnAgent;
    private Vector3? placedAt;

    public void ShowLying()
    {
        if (agent.Item is not { } item)
            return;
        var shape = ItemCatalogue.Of(item.TypeID).Model;
        var size = Math.Clamp(shape.Length, SmallestOnGround, LargestOnGround);
        var height = MathF.Abs((shape.Pose.Lying * shape.Mesh.Bounds.Size).Y) * size / shape.Length;
        lying = true;
        placedAt = null;
        Show(
            shape,
            size,
            Quaternion.Yaw(item.TypeID * YawPerTypeId) * shape.Pose.Lying,
            Vector3.Up * (height / 2 + 0.02f)
        );
        halo?.Radius = size / 2 + 0.1f;
        halo?.Color = ItemLooks.ColorOf(item.DisplayQuality).WithAlpha(0.7f);
    }

    public void ShowHeld()
    {
        lying = false;
        if (agent.Item is { } item)
            Show(ItemCatalogue.Of(item.TypeID).Model, SizeInHand, Quaternion.Identity, new(0, 0.05f, 0.06f));
    }

    /// <summary>
    /// The agent stays where it was put, which may be above the floor, so that it is reached as it always was; only the
    /// model and its ring go down onto whatever lies below. A thrown item is drawn where its body is until it settles.
    /// </summary>
    protected override void LateUpdate()
    {
        var at = Entity.Position;
        if (!lying || at == placedAt || Entity.Get<RigidBody>() is not null)
            return;
        placedAt = at;
        var origin = at + Vector3.Up * FloorCastLift;
        var mask = GameplayDataSettings.Layers.groundLayerMask | GameplayDataSettings.Layers.wallLayerMask;
        var drop = PhysicsWorld.Raycast(origin, Vector3.Down, out var hit, FloorSearch, mask, includeTriggers: false)
            ? MathF.Max(0, hit.Distance - FloorCastLift)
            : 0;
        var below = Vector3.Down * drop;
        model.Entity.LocalPosition = modelOnAgent + below;
        halo?.Entity.LocalPosition = below;
    }

    private void Show(ItemModel shape, float size, Quaternion rotation, Vector3 middle)
    {
        var scale = size / shape.Length;
        model.Mesh = shape.Mesh;
        model.Entity.LocalScale = new Vector3(scale);
        model.Entity.LocalRotation = rotation;
        modelOnAgent = middle - rotation * (shape.Mesh.Bounds.Center * scale);
        model.Entity.LocalPosition = modelOnAgent;
    }
}

namespace Zolmet.Content.Items.Agents;

/// <summary>Shows the model of an agent's item, at a size that reads from the game's camera.</summary>
public sealed class ItemModelDisplay : Component
{
    private const float SmallestOnGround = 0.46f;
    private const float LargestOnGround = 1;
    private const float SizeInHand = 0.26f;

    // The golden angle, so that things dropped together lie every way.
    private const float YawPerTypeId = 137.5f;

    public required ItemAgent agent;
    public required MeshRenderer model;

    /// <summary>The ring, in the colour of its quality, that tells an item on the ground from scenery.</summary>
    public GroundShape? halo;

    public void ShowLying()
    {
        if (agent.Item is not { } item)
            return;
        var shape = ItemCatalogue.Of(item.TypeID).Model;
        var size = Math.Clamp(shape.Length, SmallestOnGround, LargestOnGround);
        var height = MathF.Abs((shape.Pose.Lying * shape.Mesh.Bounds.Size).Y) * size / shape.Length;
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
        if (agent.Item is { } item)
            Show(ItemCatalogue.Of(item.TypeID).Model, SizeInHand, Quaternion.Identity, new(0, 0.05f, 0.06f));
    }

    private void Show(ItemModel shape, float size, Quaternion rotation, Vector3 middle)
    {
        var scale = size / shape.Length;
        model.Mesh = shape.Mesh;
        model.Entity.LocalScale = new Vector3(scale);
        model.Entity.LocalRotation = rotation;
        model.Entity.LocalPosition = middle - rotation * (shape.Mesh.Bounds.Center * scale);
    }
}

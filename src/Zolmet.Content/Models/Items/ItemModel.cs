using System.Runtime.CompilerServices;

namespace Zolmet.Content.Models.Items;

/// <summary>The one model of an item, described in centimetres and built, with its icon, when first needed.</summary>
public sealed class ItemModel(ItemPose pose, Action<MeshBuilder> describe, [CallerMemberName] string name = "")
{
    public const float Centimetre = 0.01f;
    private const int IconPixels = 192;

    /// <summary>For items that are never shown.</summary>
    public static readonly ItemModel None = new(ItemPose.Standing, m => m.Block(20, 20, 20, Palette.Iron));

    public string Name => name;
    public ItemPose Pose => pose;
    public Mesh Mesh => field ??= MeshBuilder.Model(name, m => m.Group(describe).Scale(Centimetre));
    public Sprite Icon =>
        field ??= new Sprite(Texture.Of(Mesh, IconPixels, pose.Pitch, pose.Yaw, pose.Roll)) { Name = name };

    /// <summary>The longest side, in metres.</summary>
    public float Length => MathF.Max(Mesh.Bounds.Size.X, MathF.Max(Mesh.Bounds.Size.Y, Mesh.Bounds.Size.Z));

    /// <summary>Adds this model as a part of another that is described in centimetres.</summary>
    public MeshPart AddTo(MeshBuilder m) => m.Group(describe);
}

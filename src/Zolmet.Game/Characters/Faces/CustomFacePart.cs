/*
 * Arranges and tints the pieces of one face part from a CustomFacePartInfo. The slot's
 * CustomFacePartUtility calls SetInfo, which may be repeated freely because it sets each position
 * afresh instead of adding to the last one.
 */
namespace Zolmet.Game.Characters.Faces;

/// <summary>A face part made of up to three pieces, which it arranges on a circle round the head's centre.</summary>
public sealed class CustomFacePart : Component
{
    /// <summary>
    /// Must match the id of the part's catalogue entry, since saving and stepping through parts
    /// read this id and then look it up there.
    /// </summary>
    public int id;
    public Entity? centerObject;
    public Entity? leftObject;
    public Entity? rightObject;

    /// <summary>The renderers that take the part's colour.</summary>
    public List<Renderer> customColorRenderers = [];
    public List<Renderer> renderers = [];
    public string customColorKey = ShaderValues.Tint;

    public void CollectRenders() => renderers = [.. Entity.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    public void SetInfo(CustomFacePartInfo info)
    {
        Entity.LocalScale = Vector3.One;
        Place(centerObject, info, -info.leftRightAngle, info.twist);
        // With a leftRightAngle of 10 and a distanceAngle of 30, the centre sits at -10 degrees,
        // the left piece at -40 and the right one at 20.
        Place(leftObject, info, -info.leftRightAngle - info.distanceAngle, info.twist);
        Place(rightObject, info, -info.leftRightAngle + info.distanceAngle, -info.twist);
        foreach (var renderer in customColorRenderers)
            renderer.OrNone()?.Values.Set(customColorKey, info.color.WithAlpha(1));
    }

    protected override void WhenAuthored()
    {
        if (renderers.Count == 0)
            CollectRenders();
    }

    private static void Place(Entity? piece, in CustomFacePartInfo info, float angle, float roll)
    {
        if (piece is null)
            return;
        var outward = Quaternion.Yaw(angle);
        piece.LocalPosition = outward * Vector3.Forward * info.radius + Vector3.Up * (info.height + info.heightOffset);
        piece.LocalRotation = Quaternion.About(Vector3.Forward, roll) * outward;
        piece.LocalScale = new Vector3(info.scale);
    }
}

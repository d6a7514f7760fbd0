/*
 * Keeps an entity's pose relative to its parent and derives the world pose only when it is read. A
 * changed local value goes through MarkMoved, which flags the subtree as stale, and reading
 * LocalToWorld or Rotation then runs RefreshPose, which brings stale ancestors up to date on the
 * way. World-space setters convert their value through the parent and end in the local setters.
 */
using System.Runtime.InteropServices;

namespace Zolmet.Engine.Objects;

public sealed partial class Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. A stale entity has only stale descendants.
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;
    /// <summary>
    /// Set when a component that overrides WhenMoved is added, so that MarkMoved can skip Tell
    /// elsewhere. Removing the component leaves it set.
    /// </summary>
    private bool watchesMoves;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale)
                RefreshPose();
            return worldRotation;
        }
        // Solves parent * local = value, so the parent's inverse must stand on the left.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales down the tree, which is exact unless a turned child is stretched.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookAlong(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>
    /// The reference is to the field itself, so a caller that needs the old pose after a move must
    /// copy the matrix.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                RefreshPose();
            return ref localToWorld;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing answers zero.</summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint)
    {
        // Works from the root down, undoing position, rotation and scale in the reverse of the
        // order they were applied. With position 10 and scale 2 on an axis, unrotated, 14 becomes
        // (14 - 10) / 2 = 2.
        var inParent = Parent?.ToLocalPoint(worldPoint) ?? worldPoint;
        return Unscale(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        // A wanted world scale of 6 under a parent scale of 2 is stored as 3.
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.WorldScale);
    }

    private void MarkMoved()
    {
        // A stale entity's descendants are stale already, so the walk can stop here, and no hook
        // is told again before the next read.
        if (isStale)
            return;
        isStale = true;
        // Hooks of descendants run inside this loop, and a span does not follow changes to its
        // list, so they must not add or remove children here.
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.MarkMoved();
        if (watchesMoves)
            Tell(Hooks.WhenMoved);
    }

    private void RefreshPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        // Scale and rotation carry no translation, so the position can be written straight in and
        // acts last.
        local.Translation = localPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Reading Parent.LocalToWorld just above has refreshed the parent, so its field is
        // current; this line must stay second.
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isStale = false;
    }
}

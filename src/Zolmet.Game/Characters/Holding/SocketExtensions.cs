namespace Zolmet.Game.Characters.Holding;

/// <summary>Hangs objects from sockets.</summary>
public static class SocketExtensions
{
    /// <summary>Makes the object a child of the socket, at its origin and facing its way.</summary>
    public static void AttachTo(this Entity entity, Entity socket)
    {
        entity.SetParent(socket, keepWorldPose: false);
        entity.LocalPosition = Vector3.Zero;
        entity.LocalRotation = Quaternion.Identity;
    }
}

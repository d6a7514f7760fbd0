namespace Zolmet.Content.Maps.Home;

/// <summary>A place on the ground, and the way that what stands there faces: 180 is south, towards the camera.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 180)
{
    public Vector3 Position => new(X, 0, Z);

    public Quaternion Rotation => Quaternion.Yaw(Yaw);

    /// <summary>A spot that is given in this one's own space.</summary>
    public Spot Offset(float right = 0, float forward = 0, float turn = 0)
    {
        var moved = Position + Rotation * new Vector3(right, 0, forward);
        return new Spot(moved.X, moved.Z, Yaw + turn);
    }
}

namespace Zolmet.Engine.Animation.Posing;

/// <summary>A state's turn to pose: where it stands in its play, and how much its offsets count.</summary>
/// <param name="Time">Seconds since the state was entered.</param>
/// <param name="Phase">Progress through the state's duration, from 0 to 1.</param>
public readonly record struct PoseFrame(Animator Animator, float Time, float Phase, float Weight)
{
    /// <summary>A sine wave that fits <paramref name="cycles"/> times into the state.</summary>
    public float Wave(float cycles = 1, float offset = 0) => MathF.Sin((Phase * cycles + offset) * MathF.Tau);

    /// <summary>Shifts a joint in its parent's space.</summary>
    public void Move(Joint joint, float x = 0, float y = 0, float z = 0) => joint.Shift(new Vector3(x, y, z) * Weight);

    /// <summary>Turns a joint by Euler degrees in its parent's space.</summary>
    public void Turn(Joint joint, float pitch = 0, float yaw = 0, float roll = 0)
    {
        // Whole turns are dropped first, or a fading somersault would unwind.
        var degrees = new Vector3(Shortest(pitch), Shortest(yaw), Shortest(roll));
        joint.Turn(degrees * Weight);
    }

    /// <summary>Multiplies a joint's size.</summary>
    public void Scale(Joint joint, float x = 1, float y = 1, float z = 1) =>
        joint.Grow((new Vector3(x, y, z) - Vector3.One) * Weight);

    private static float Shortest(float degrees) => MathF.IEEERemainder(degrees, 360);
}

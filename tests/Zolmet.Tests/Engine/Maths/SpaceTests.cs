/*
 * Pins down the conventions that the rest of the engine's maths builds on: axes and turning
 * directions, rounding, rotations and random draws. It needs no running engine, as these are plain
 * calculations.
 */
namespace Zolmet.Tests.Engine.Maths;

public sealed class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_with_y_up()
    {
        // A positive yaw turns forward to the right and a positive pitch turns it down.
        Near.Equal(Vector3.Right, Quaternion.Yaw(90) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3f);
        // A vector this short counts as having no direction and normalizes to zero, and an angle
        // to the zero vector is 0.
        Assert.Equal(Vector3.Zero, new Vector3(9e-6f, 0, 0).Normalized);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // Halves go to the even neighbour: 2.5 gives 2, but 3.5 gives 4.
        Assert.Equal([2, 4, -2, 0], new[] { 2.5f, 3.5f, -2.5f, 0.5f }.Select(Scalar.RoundToInt));
    }

    /// <summary>
    /// At a pitch of 90 or -90, yaw and roll turn about the same line and cannot be told apart. The
    /// test therefore compares rotations, not the angles themselves.
    /// </summary>
    [Theory]
    [InlineData(55, -30, 0)]
    [InlineData(-20, 200, 45)]
    [InlineData(90, 70, 0)]
    [InlineData(-90, 10, 30)]
    public void Euler_angles_and_look_directions_give_the_same_rotation_back(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        // The up direction is passed along because forward alone would lose the roll.
        var looked = Quaternion.LookAlong(rotation * Vector3.Forward, rotation * Vector3.Up);

        Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0, 0.05f);
        Assert.InRange(Quaternion.Angle(rotation, looked), 0, 0.05f);
    }

    [Fact]
    public void Draws_repeat_from_a_seed_and_integer_draws_exclude_the_top()
    {
        static int[] Draw()
        {
            Rand.Seed(7);
            return [.. Enumerable.Range(0, 200).Select(_ => Rand.Range(2, 5))];
        }

        Assert.Equal(Draw(), Draw());
        // Two hundred draws are ample to meet 2, 3 and 4; the top, 5, must not appear.
        Assert.Equal([2, 3, 4], Draw().Distinct().Order());
        // An empty range gives its lower end instead of failing.
        Assert.Equal(3, Rand.Range(3, 3));
    }
}

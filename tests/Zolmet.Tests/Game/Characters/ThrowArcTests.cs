/*
 * Checks a grenade's launch velocity against flights worked out by hand.
 */
namespace Zolmet.Tests.Game.Characters;

public sealed class ThrowArcTests
{
    [Theory]
    [InlineData(0, 10, 9.81f)]
    [InlineData(0, 0, 0)]
    [InlineData(5, 10, 19.62f)]
    public void A_throw_takes_the_rise_and_the_fall_and_stays_finite_for_a_target_out_of_reach(
        float height,
        float distance,
        float speed
    )
    {
        using var engine = new HeadlessEngine();
        // Level flight lasts 2 * 5 / 9.81 s; height 5 is above the apex, so only the rise counts,
        // doubling the speed.
        var velocity = Skill_Grenade.CalculateVelocity(Vector3.Zero, new(0, height, distance), verticleSpeed: 5);
        Near.Equal(new Vector3(0, 5, speed), velocity, 0.01f);
    }
}

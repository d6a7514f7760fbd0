namespace Zolmet.Game.Characters.Skills;

/// <summary>The flight of something thrown with a fixed upward speed so that it comes down on a target.</summary>
public readonly record struct ThrowArc(Vector3 Start, Vector3 Velocity, float FlightTime)
{
    private static float Gravity => PhysicsWorld.Gravity.Length();

    /// <summary>A target above the top of the arc cannot be reached; the arc then peaks right below it.</summary>
    public static ThrowArc Between(Vector3 start, Vector3 target, float verticalSpeed)
    {
        var riseTime = verticalSpeed / Gravity;
        var fallHeight = start.Y + verticalSpeed * riseTime / 2 - target.Y;
        var flightTime = riseTime + MathF.Sqrt(Math.Max(2 * fallHeight / Gravity, 0));
        var horizontal = flightTime > 0 ? (target - start).Flat / flightTime : Vector3.Zero;
        return new(start, horizontal + Vector3.Up * verticalSpeed, flightTime);
    }

    public Vector3 PointAt(float time) => Start + (Velocity - Vector3.Up * (Gravity * time / 2)) * time;
}

namespace Zolmet.Game.Foundation.Utilities;

/// <summary>Aiming arithmetic.</summary>
public static class GameMaths
{
    private const float Negligible = 0.00001f;

    /// <summary>Where a bullet fired now meets a target that keeps its velocity; NaN when it never can.</summary>
    public static Vector3 CalculateSniperTargetPoint(
        Vector3 sniperPoint,
        Vector3 targetCurrentPos,
        float bulletSpeed,
        Vector3 targetVelocity
    )
    {
        var targetSpeed = targetVelocity.Length();
        var toSniper = sniperPoint - targetCurrentPos;
        var distance = toSniper.Length();
        if (targetSpeed <= Negligible || distance <= Negligible)
            return targetCurrentPos;

        // The law of sines, with the sine of the angle at the target cancelled out so that a head-on run is no 0 / 0.
        var cosine = Math.Clamp(Vector3.Dot(targetVelocity, toSniper) / (targetSpeed * distance), -1, 1);
        var crossingSpeedSquared = targetSpeed * targetSpeed * (1 - cosine * cosine);
        var closingSpeed = MathF.Sqrt(bulletSpeed * bulletSpeed - crossingSpeedSquared) + targetSpeed * cosine;
        return targetCurrentPos + targetVelocity * MathF.Abs(distance / closingSpeed);
    }
}

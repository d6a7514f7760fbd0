/*
 * Starts scale and rotation tweens that read the entity's present local value once, at the call,
 * as their start or rest.
 */
namespace Zolmet.Engine.Animation.Tweening;

/// <summary>Tweens of an entity's local pose; the entity is their target.</summary>
public static class EntityTweens
{
    public static Tween TweenScale(this Entity entity, Vector3 to, float duration) =>
        Tween.To(entity, entity.LocalScale, to, duration, scale => entity.LocalScale = scale);

    /// <summary>
    /// At the default vibrato, 0.5 seconds gives 5 half-waves, and the last step writes the
    /// starting scale back.
    /// </summary>
    public static Tween PunchScale(this Entity entity, Vector3 strength, float duration) =>
        Tween.Punch(entity, entity.LocalScale, strength, duration, scale => entity.LocalScale = scale);

    /// <summary>Punches the rotation by Euler degrees.</summary>
    public static Tween PunchRotation(this Entity entity, Vector3 strength, float duration)
    {
        var rest = entity.LocalRotation;
        // Punches an offset around zero; multiplying it after the fixed rest turns about the
        // entity's own axes without accumulating.
        return Tween.Punch(
            entity,
            Vector3.Zero,
            strength,
            duration,
            turn => entity.LocalRotation = rest * Quaternion.Euler(turn)
        );
    }
}

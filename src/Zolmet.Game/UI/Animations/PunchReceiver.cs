/*
 * Shakes a rectangle's position, scale and rotation with three tweens that run side by side.
 * WhenCreated finds the rectangle and caches its pose; Punch kills the tweens on the entity, adds
 * a random part to the push and the twist, and starts the new ones. Each tween calls RestorePose
 * when it ends, which writes the cached values back.
 */
namespace Zolmet.Game.UI.Animations;

/// <summary>
/// Gives a rectangle a short shake that ends in its rest pose. That pose is taken at creation, so put it on a child of
/// anything that a layout places, or set <see cref="cacheWhenPunched"/>.
/// </summary>
public sealed class PunchReceiver : Component
{
    public UiRect? rectTransform;
    public float duration = 0.01f;
    public Vector2 punchAnchorPosition;
    public float punchScaleUniform;
    public float punchRotationZ;
    public Vector2 randomAnchorPosition;
    public float randomRotationZ;
    public Curve animationCurve = Curve.Linear;
    public bool cacheWhenPunched;
    public string sfx = "";

    private Vector2 cachedAnchorPosition;
    private Vector2 cachedScale = Vector2.One;
    private Vector2 cachedRotation;
    private bool isCached;

    public float PunchAnchorPositionDuration => duration;

    public float PunchScaleDuration => duration;

    public float PunchRotationDuration => duration;

    public void Punch()
    {
        // Until WhenCreated has run, the cached position is still zero, and a shake would end by
        // sending the rectangle there.
        if (!IsEnabled || !isCached || !rectTransform.IsAlive())
            return;
        var target = rectTransform.Entity;
        Tween.KillOn(target);
        if (cacheWhenPunched)
            CachePose(rectTransform);

        // The random part goes either way: a punch of 10 with a random limit of 3 pushes by 7 to
        // 13.
        var push = punchAnchorPosition + new Vector2(Spread(randomAnchorPosition.X), Spread(randomAnchorPosition.Y));
        var twist = punchRotationZ + Spread(randomRotationZ);
        Shape(rectTransform.PunchPosition(push, PunchAnchorPositionDuration));
        Shape(target.PunchScale(new Vector3(punchScaleUniform), PunchScaleDuration));
        Shape(target.PunchRotation(new Vector3(0, 0, twist), PunchRotationDuration));
        if (!string.IsNullOrWhiteSpace(sfx))
            AudioManager.Post(sfx);
    }

    protected override void WhenCreated() => CachePose(rectTransform ??= Entity.Rect);

    protected override void WhenDestroyed() => Tween.KillOn(rectTransform?.Entity);

    private static float Spread(float limit) => Rand.Range(-limit, limit);

    /// <summary>
    /// RestorePose writes position, scale and rotation together, so the first tween to end resets
    /// what the other two move. That is why the three durations need to stay equal.
    /// </summary>
    private void Shape(Tween punch) => punch.Eased(animationCurve).WhenEnded(RestorePose);

    private void CachePose(UiRect rect)
    {
        isCached = true;
        cachedAnchorPosition = rect.AnchoredPosition;
        cachedScale = rect.Entity.LocalScale.XY;
        cachedRotation = rect.Entity.LocalRotation.EulerAngles.XY;
    }

    private void RestorePose()
    {
        if (!rectTransform.IsAlive())
            return;
        rectTransform.AnchoredPosition = cachedAnchorPosition;
        rectTransform.Entity.LocalScale = cachedScale.InPlane;
        rectTransform.Entity.LocalRotation = Quaternion.Euler(cachedRotation.InPlane);
    }
}

namespace Zolmet.Game.Control.Hud.HealthBars;

/// <summary>The piece of a health bar that a hit has just removed, which swells and fades.</summary>
public sealed class HealthBar_DamageBar : UiComponent
{
    /// <summary>The one on the same entity when unset.</summary>
    public Image? image;
    public required float duration;
    public float targetSizeDelta = 4;
    public required Curve curve;
    public required Gradient colorOverTime;

    /// <summary>Plays the piece once, then hands it back to the pool it came from.</summary>
    public async Routine Animate(float damageBarPostion, float damageBarWidth, PrefabPool<HealthBar_DamageBar> pool)
    {
        image ??= Entity.Require<Image>();
        Entity.SetActive(true);
        Rect.AnchoredPosition = new Vector2(damageBarPostion, 0);
        Rect.SizeDelta = new Vector2(damageBarWidth, 0);
        for (var time = 0f; time < duration; )
        {
            time += Time.Delta;
            Rect.SizeDelta = new Vector2(damageBarWidth, curve.Evaluate(time / duration) * targetSizeDelta);
            image.Color = colorOverTime.Evaluate(time / duration);
            await Wait.NextFrame();
            if (IsDestroyed)
                return;
        }
        pool.Release(this);
    }
}

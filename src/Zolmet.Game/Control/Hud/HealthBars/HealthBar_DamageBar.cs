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

    /// <summary>What hands this piece back to the pool it came from, made once, as a bar sheds a piece at every hit.</summary>
    internal Action? backToPool;

    /// <summary>Plays the piece once, then calls <paramref name="onComplete"/>.</summary>
    public async Routine Animate(float damageBarPostion, float damageBarWidth, Action? onComplete)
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
        onComplete?.Invoke();
    }
}

/*
 * Tints a graphic from a gradient over unscaled time and then sets the colour it had at creation.
 * Each punch takes a new token, which makes the flash before it stop without touching the colour
 * again.
 */
namespace Zolmet.Game.UI.Animations;

/// <summary>Flashes a graphic through a gradient and then gives it its colour back.</summary>
public sealed class ColorPunch : Component
{
    public Graphic? graphic;
    public float duration;
    public Gradient gradient = Gradient.White;
    public Color tint = Color.White;

    private Color? resetColor;
    private int activeToken;

    public void Punch()
    {
        if (graphic is { } target && resetColor is { } rest)
            Flash(target, rest, ++activeToken).Forget();
    }

    protected override void WhenCreated() => resetColor = (graphic ??= Entity.Get<Graphic>())?.Color;

    private async Routine Flash(Graphic target, Color rest, int token)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            // Adding first lets the last step pass 1: with duration 0.1 and frames of 0.04 the
            // gradient is read at 0.4, 0.8 and 1.2.
            elapsed += Time.UnscaledDelta;
            target.Color = gradient.Evaluate(elapsed / duration) * tint;
            await Wait.NextFrame();
            if (token != activeToken)
                return;
        }
        target.Color = rest;
    }
}

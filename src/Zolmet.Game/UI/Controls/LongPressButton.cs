/*
 * Times a left press in unscaled seconds and raises its event once the press has lasted pressTime.
 * Release, pointer exit and enabling all drop the press and empty the fill.
 */
namespace Zolmet.Game.UI.Controls;

/// <summary>A button that acts only after it has been held down for a while, for things that cannot be undone.</summary>
public sealed class LongPressButton : Component, IPointerDown, IPointerUp, IPointerExit
{
    public Image? fill;
    public float pressTime = 1;

    private float? pressedAt;

    public event Action? onPressFullfilled;

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Button == PointerButton.Left)
            pressedAt = Time.UnscaledNow;
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    public void OnPointerExit(PointerEvent e) => LetGo();

    protected override void WhenEnabled() => LetGo();

    protected override void Update()
    {
        if (pressedAt is not { } start)
            return;

        var held = Time.UnscaledNow - start;
        if (held < pressTime)
        {
            // A pressTime of zero never gets here, so nothing is divided by it.
            fill?.FillAmount = held / pressTime;
            return;
        }

        // The press is cleared before the event, so it fires once and the next one needs a new
        // pointer down.
        LetGo();
        onPressFullfilled?.Invoke();
    }

    private void LetGo()
    {
        pressedAt = null;
        fill?.FillAmount = 0;
    }
}

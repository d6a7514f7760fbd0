/*
 * Passes presses on to a list of toggles and hovering on to an optional indicator entity. The
 * indicator is hidden at creation only, whereas the toggles are set to off on each enabling, so a
 * press that was cut short by disabling does not stay on.
 */
namespace Zolmet.Game.UI.Animations;

/// <summary>Plays a button's toggles while it is pressed and shows a mark while it is hovered.</summary>
public sealed class ButtonAnimation : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    public Entity? hoveringIndicator;
    public List<ToggleAnimation?> toggles = [];

    public void OnPointerDown(PointerEvent e) => SetAll(true);

    public void OnPointerUp(PointerEvent e) => SetAll(false);

    public void OnPointerEnter(PointerEvent e) => hoveringIndicator?.SetActive(true);

    public void OnPointerExit(PointerEvent e) => hoveringIndicator?.SetActive(false);

    protected override void WhenCreated() => hoveringIndicator?.SetActive(false);

    protected override void WhenEnabled() => SetAll(false);

    private void SetAll(bool value)
    {
        foreach (var toggle in toggles)
            toggle.OrNone()?.SetToggle(value);
    }
}

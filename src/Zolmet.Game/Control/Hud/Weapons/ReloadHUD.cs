/*
 * Mirrors whether the character's gun can be reloaded in the button's interactable state, and
 * passes clicks on as reload attempts.
 */
namespace Zolmet.Game.Control.Hud.Weapons;

/// <summary>The reload button, which works only while the held gun can be reloaded.</summary>
public sealed class ReloadHUD : PlayerHUD
{
    public required Button button;

    public event Action? OnShowEvent;
    public event Action? OnHideEvent;

    public void Reload() => characterMainControl?.TryToReload();

    protected override void WhenCreated() => button.Clicked += Reload;

    protected override void WhenDestroyed() => button.Clicked -= Reload;

    protected override void Refresh(CharacterMainControl character)
    {
        var reloadable = character.GetGunReloadable();
        // The button's own state serves as the memory, so the show and hide events fire on a
        // change and not at every refresh.
        if (reloadable == button.IsInteractable)
            return;
        button.IsInteractable = reloadable;
        (reloadable ? OnShowEvent : OnHideEvent)?.Invoke();
    }
}

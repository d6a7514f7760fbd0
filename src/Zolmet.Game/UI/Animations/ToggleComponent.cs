namespace Zolmet.Game.UI.Animations;

/// <summary>Follows a toggle animation, by default the one on its own entity.</summary>
public abstract class ToggleComponent : Component
{
    public ToggleAnimation? master;

    protected abstract void OnSetToggle(ToggleAnimation master, bool value);

    protected override void WhenCreated()
    {
        master ??= Entity.Get<ToggleAnimation>();
        master?.onSetToggle += OnSetToggle;
    }

    protected override void WhenDestroyed() => master?.onSetToggle -= OnSetToggle;
}

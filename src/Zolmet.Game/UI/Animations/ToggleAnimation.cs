namespace Zolmet.Game.UI.Animations;

/// <summary>An on-or-off state that animates towards what it is set to, and that toggle components follow.</summary>
public class ToggleAnimation : Component
{
    private bool status;

    public event Action<ToggleAnimation, bool>? onSetToggle;

    public bool Status
    {
        get => status;
        protected set => SetToggle(value);
    }

    public void SetToggle(bool value)
    {
        status = value;
        if (Entity.IsDormant)
            return;
        OnSetToggle(value);
        onSetToggle?.Invoke(this, value);
    }

    protected virtual void OnSetToggle(bool value) { }
}

namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The bar of hit points. It binds only when enabled, so it must be enabled after the character exists.</summary>
public sealed class BarDisplayController_HP : BarDisplayController
{
    private Health? watched;

    protected override float Current => Target?.Health.CurrentHealth ?? 0;
    protected override float Max => Target?.Health.MaxHealth ?? 0;

    protected override void WhenEnabled()
    {
        Refresh();
        watched = Target?.Health;
        watched?.OnHealthChange += OnHealthChange;
    }

    protected override void WhenDisabled() => watched?.OnHealthChange -= OnHealthChange;

    private void OnHealthChange(Health health) => Refresh();
}

namespace Zolmet.Game.DevTools.Trials;

/// <summary>Logs each time that its entity is switched on or off.</summary>
public sealed class LogOnEnableAndDisable : Component
{
    protected override void WhenEnabled() => Log.Info($"{Entity.Name} enabled");

    protected override void WhenDisabled() => Log.Info($"{Entity.Name} disabled");
}

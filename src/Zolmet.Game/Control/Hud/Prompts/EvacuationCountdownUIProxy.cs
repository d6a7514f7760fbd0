namespace Zolmet.Game.Control.Hud.Prompts;

/// <summary>Lets an exit's started and stopped events reach the countdown panel from another scene.</summary>
public sealed class EvacuationCountdownUIProxy : Component
{
    public void Request(CountDownArea target) => EvacuationCountdownUI.Request(target);

    public void Release(CountDownArea target) => EvacuationCountdownUI.Release(target);
}

namespace Zolmet.Game.Economy.Lottery;

/// <summary>The spot from which the lottery's screen opens, once there are cards to see.</summary>
public sealed class DeathLotteryInteractable : InteractableBase
{
    public required DeathLottery deathLottery;

    protected override bool IsInteractable() => deathLottery.IsAlive() && deathLottery.CurrentStatus.valid;

    protected override void OnInteractFinished() => deathLottery.RequestUI();
}

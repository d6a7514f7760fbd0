namespace Zolmet.Game.Economy.Fishing;

/// <summary>A rod in hand, which tells the fishing spots when the player takes it up or puts it away.</summary>
public sealed class ItemAgent_FishingRod : ZolmetItemAgent
{
    private static ItemAgent_FishingRod? holdingFishingRod;

    public static event Action<ItemAgent_FishingRod>? OnPlayerFishingRodChanged;

    /// <summary>The rod that the player's character holds.</summary>
    public static ItemAgent_FishingRod? HoldingFishingRod => holdingFishingRod.OrNone();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        AnnounceIfPlayers();
    }

    // A new agent is enabled before it is given its holder.
    protected override void WhenStarted()
    {
        base.WhenStarted();
        AnnounceIfPlayers();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (holdingFishingRod != this)
            return;
        holdingFishingRod = null;
        OnPlayerFishingRodChanged?.Invoke(this);
    }

    private void AnnounceIfPlayers()
    {
        if (holdingFishingRod == this || Holder is not { IsMainCharacter: true })
            return;
        holdingFishingRod = this;
        OnPlayerFishingRodChanged?.Invoke(this);
    }
}

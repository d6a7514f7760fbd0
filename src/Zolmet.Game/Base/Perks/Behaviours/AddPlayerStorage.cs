/*
 * Adds addCapacity to the storage's capacity while the perk is unlocked. The bonus is given only
 * when the storage recalculates and AddBonus answers; OnUnlocked merely asks for that, so repeated
 * notices add nothing by themselves.
 */
namespace Zolmet.Game.Base.Perks.Behaviours;

/// <summary>Adds cells to the base storage.</summary>
public sealed class AddPlayerStorage : PerkBehaviour
{
    public required int addCapacity;

    public override string Description => "PerkBehaviour_AddPlayerStorage".ToPlainText().Format(new { addCapacity });

    protected override void OnAwake() => PlayerStorage.OnRecalculateStorageCapacity += AddBonus;

    protected override void OnOnDestroy() => PlayerStorage.OnRecalculateStorageCapacity -= AddBonus;

    protected override void OnUnlocked() => PlayerStorage.NotifyCapacityDirty();

    private void AddBonus(PlayerStorage.StorageCapacityCalculationHolder holder)
    {
        if (Unlocked)
            holder.capacity += addCapacity;
    }
}

/*
 * Pays through EconomyManager and stores the returned bool in Claimed, so after a false result a
 * later Claim tries the payment again.
 */
namespace Zolmet.Game.Quests.Rewards;

/// <summary>A reward of money.</summary>
public sealed class QuestReward_Money : Reward
{
    public const string descriptionFormatKey = "Reward_Money";

    public required int amount;

    public int Amount => amount;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    public override string Description => DescriptionFormat.Format(new { amount });

    protected override void OnClaim() => Claimed = EconomyManager.Add(amount);
}

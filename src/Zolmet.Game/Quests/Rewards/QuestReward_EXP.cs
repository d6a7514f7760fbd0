/*
 * Hands the grant to EXPManager and keeps its answer in Claimed, so a refused grant leaves the
 * reward open to another claim.
 */
namespace Zolmet.Game.Quests.Rewards;

/// <summary>A reward of experience.</summary>
public sealed class QuestReward_EXP : Reward
{
    public const string descriptionFormatKey = "Reward_Exp";

    public required int amount;

    public int Amount => amount;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    public override string Description => DescriptionFormat.Format(new { amount });

    protected override void OnClaim() => Claimed = EXPManager.AddExp(amount);
}

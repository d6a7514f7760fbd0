namespace Zolmet.Game.Base.Perks;

/// <summary>What a perk asks for: a player level, a price and a research time.</summary>
public sealed class PerkRequirement
{
    public int level;
    public Cost cost;

    /// <summary>In ticks of 100 ns.</summary>
    public long requireTime;

    public TimeSpan RequireTime => TimeSpan.FromTicks(requireTime);

    public bool AreSatisfied() => EXPManager.Level >= level && cost.Enough;

    /// <summary>An amount of one item type, as a requirement row shows it.</summary>
    public readonly record struct RequireItemEntry(int id, int amount);
}

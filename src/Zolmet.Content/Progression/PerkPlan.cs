namespace Zolmet.Content.Progression;

/// <summary>One perk as it is authored. Its texts are the keys "Perk_{Id}" and "Perk_{Id}_Desc".</summary>
/// <param name="Place">Its column, and its tier, which sets the row, the colour and the research time.</param>
public sealed record PerkPlan(string Id, Sprite Icon, (float Column, int Tier) Place, int Level, Cost Cost)
{
    /// <summary>The first tier is done while the player watches, and the last takes about one raid.</summary>
    private static readonly int[] ResearchSeconds = [5, 45, 180, 420];

    /// <summary>The perks of the same tree that must be unlocked first.</summary>
    public string[] Parents { get; private init; } = [];

    private ModifyCharacterStatsBase.Entry[] Stats { get; init; } = [];

    private int StorageCells { get; init; }

    private int? Ware { get; init; }

    public PerkPlan After(params string[] parents) => this with { Parents = parents };

    public PerkPlan Adds(string stat, float amount) => this with { Stats = [.. Stats, new(stat, amount)] };

    /// <summary>For a stat that is itself a factor or a share, and so reads best in per cent.</summary>
    public PerkPlan AddsShare(string stat, float share) =>
        this with
        {
            Stats = [.. Stats, new(stat, share, percentage: true)],
        };

    public PerkPlan Stores(int cells) => this with { StorageCells = cells };

    public PerkPlan Stocks(int itemId) => this with { Ware = itemId };

    internal Perk AddTo(Entity tree)
    {
        var entity = tree.Child(Id);
        var perk = entity.Add(
            new Perk
            {
                icon = Icon,
                quality = (DisplayQuality)(Place.Tier + 2),
                displayName = "Perk_" + Id,
                hasDescription = true,
                requirement = new()
                {
                    level = Level,
                    cost = Cost,
                    requireTime = ResearchSeconds[Place.Tier] * TimeSpan.TicksPerSecond,
                },
            }
        );
        if (Stats.Length > 0)
            entity.Add(new ModifyCharacterStatsBase { entries = [.. Stats] });
        if (StorageCells > 0)
            entity.Add(new AddPlayerStorage { addCapacity = StorageCells });
        if (Ware is { } itemId)
            entity.Add(new UnlockStockShopItem { itemTypeID = itemId });
        return perk;
    }
}

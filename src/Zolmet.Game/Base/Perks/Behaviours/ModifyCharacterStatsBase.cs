namespace Zolmet.Game.Base.Perks.Behaviours;

/// <summary>Changes base values of the player character's stats.</summary>
public sealed class ModifyCharacterStatsBase : PerkBehaviour
{
    public required List<Entry> entries;

    /// <summary>The character item that carries the bonus now, so that it is never given or taken twice.</summary>
    private Item? targetItem;

    public override string Description => string.Join('\n', entries.Select(Describe)).Trim();

    protected override void OnUnlocked()
    {
        var character = ItemUtilities.CharacterItem;
        if (character == targetItem)
            return;
        targetItem = character;
        Shift(1);
    }

    protected override void OnLocked()
    {
        Shift(-1);
        targetItem = null;
    }

    private static string Describe(Entry entry)
    {
        // Going through decimal keeps float noise such as 15.000001 out of the text.
        var amount = entry.percentage ? string.Format("{0}%", (float)((decimal)entry.value * 100)) : $"{entry.value}";
        return "PerkBehaviour_ModifyCharacterStatsBase"
            .ToPlainText()
            .Format(
                new
                {
                    statDisplayName = ("Stat_" + entry.key.Trim()).ToPlainText(),
                    value = entry.value > 0 ? "+" + amount : amount,
                }
            );
    }

    private void Shift(int sign)
    {
        foreach (var entry in entries)
        {
            if (targetItem.OrNone()?.Stats?.GetStat(entry.key) is not { } stat)
                return;
            stat.BaseValue += sign * entry.value;
        }
    }

    /// <summary>An amount added to one stat; <paramref name="percentage"/> only changes how it is written.</summary>
    public sealed record Entry(string key, float value, bool percentage = false);
}

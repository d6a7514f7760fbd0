/*
 * Carries one change and a link back to the stat that it acts on. Stat.AddModifier sets that link
 * through NotifyAddedToStat; from then on a new Value marks the stat dirty, and RemoveFromTarget
 * takes the change off. Stat.Recalculate sorts by OrderComparison.
 */
namespace Zolmet.Game.Items.Stats;

/// <summary>One change of a stat. Whoever makes it keeps it, or its source, to take it off again.</summary>
public sealed class Modifier(ModifierType type, float value, bool overrideOrder, int overrideOrderValue, object? source)
{
    public static readonly Comparison<Modifier> OrderComparison = (first, second) =>
        first.Order.CompareTo(second.Order);

    private Stat? target;
    private float value = value;

    public Modifier(ModifierType type, float value, object? source)
        : this(type, value, overrideOrder: false, overrideOrderValue: 0, source) { }

    public ModifierType Type => type;
    /// <summary>
    /// Without an override the type's number decides. An Add with an override of 250 comes after a
    /// PercentageMultiply, whose default is 200.
    /// </summary>
    public int Order => overrideOrder ? overrideOrderValue : (int)type;
    public object? Source => source;

    /// <summary>A flat amount, or a fraction for the percentage kinds.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;

            this.value = value;
            target?.SetDirty();
        }
    }

    public void RemoveFromTarget()
    {
        // Stat.RemoveModifier leaves the link alone, so it is cleared here, which makes a second
        // call do nothing.
        target?.RemoveModifier(this);
        target = null;
    }

    public override string ToString()
    {
        // Zero takes the second branch. A negative number brings its own minus, as in x(1-0.2).
        var (sign, color) = value > 0 ? ("+", "#55FF55") : ("", "#FF5555");
        var body = type switch
        {
            ModifierType.PercentageMultiply => $"x(1{sign}{value})",
            ModifierType.PercentageAdd => $"x(..{sign}{value})",
            ModifierType.Add => $"{sign}{value}",
            _ => "",
        };
        return $"<color={color}>{body}</color> 来自 {source}";
    }

    internal void NotifyAddedToStat(Stat stat)
    {
        if (target is not null && target != stat)
        {
            Log.Error("Modifier被赋予给了多了个不同的Stat");
            // Leaves the former stat first, so that the change does not count in two stats.
            RemoveFromTarget();
        }

        target = stat;
    }
}

/*
 * Computes a number from a base value and a list of modifiers, but only when it is read. Adding,
 * removing or altering a modifier sets the dirty flag and raises OnSetDirty, whereas a changed
 * base value is noticed by comparison in Value. Either makes Value call Recalculate, which sorts
 * the modifiers, applies them in turn and refreshes the cache.
 */
namespace Zolmet.Game.Items.Stats;

/// <summary>A named number of an item: a base value and modifiers, with the result cached until either changes.</summary>
public sealed class Stat
{
    public string key = "";
    public bool display;
    public float baseValue;

    private readonly List<Modifier> modifiers = [];
    private StatCollection? collection;
    private bool _dirty;

    // Equal to nothing, so that the first read computes.
    private float cachedBaseValue = float.NaN;
    private float cachedValue;

    public Stat() { }

    public Stat(string key, float value, bool display = false)
    {
        this.key = key;
        this.display = display;
        baseValue = value;
    }

    /// <summary>The modifiers changed. A new base value is not announced.</summary>
    public event Action<Stat>? OnSetDirty;

    public string Key => key;
    public bool Display => display;
    public string DisplayNameKey => "Stat_" + key;
    public string DisplayName => DisplayNameKey.ToPlainText();
    public Item? Master => collection?.Master;
    public string ValueToolTip =>
        string.Join('\n', [$"基础:{baseValue}", .. modifiers.Select(each => each.ToString())]);

    public float BaseValue
    {
        get => baseValue;
        set => baseValue = value;
    }

    public bool Dirty
    {
        get => _dirty;
        // The flag is set before the event, so a listener that reads Value gets the new result.
        // The event is raised even if the flag was set already.
        set
        {
            _dirty = value;
            if (value)
                OnSetDirty?.Invoke(this);
        }
    }

    public float Value
    {
        get
        {
            // The comparison is needed because baseValue is a public field that can be written
            // without any notice.
            if (_dirty || cachedBaseValue != baseValue)
                Recalculate();
            return cachedValue;
        }
    }

    public void Initialize(StatCollection collection)
    {
        this.collection = collection;
        Recalculate();
    }

    public void SetDirty() => Dirty = true;

    public void AddModifier(Modifier modifier)
    {
        modifiers.Add(modifier);
        // Without this link a later change of the modifier's Value would not reach this stat.
        modifier.NotifyAddedToStat(this);
        SetDirty();
    }

    /// <summary>Leaves the modifier's target set; its owner calls <see cref="Modifier.RemoveFromTarget"/> instead.</summary>
    public bool RemoveModifier(Modifier modifier)
    {
        var removed = modifiers.Remove(modifier);
        // Marks the stat dirty even when nothing was removed.
        SetDirty();
        return removed;
    }

    public int RemoveAllModifiersFromSource(object source)
    {
        // Sources are compared by identity, so an equal but distinct object does not match.
        var removed = modifiers.RemoveAll(modifier => ReferenceEquals(modifier.Source, source));
        SetDirty();
        return removed;
    }

    /// <summary>
    /// With a base of 10, an Add of 5, PercentageAdds of 0.1 and 0.2 and a PercentageMultiply of
    /// 0.5, the result runs 15, then 15 x 1.3 = 19.5, then 19.5 x 1.5 = 29.25.
    /// </summary>
    public void Recalculate()
    {
        // Brings equal orders together, which SumPercentageGroup relies on to find its run.
        modifiers.Sort(Modifier.OrderComparison);
        var result = baseValue;
        for (var index = 0; index < modifiers.Count; index++)
        {
            var modifier = modifiers[index];
            // SumPercentageGroup moves the index on, so the loop does not apply the summed
            // modifiers again.
            result = modifier.Type switch
            {
                ModifierType.Add => result + modifier.Value,
                ModifierType.PercentageAdd => result * Factor(SumPercentageGroup(ref index)),
                ModifierType.PercentageMultiply => result * Factor(modifier.Value),
                _ => result,
            };
        }

        cachedBaseValue = baseValue;
        cachedValue = result;
        _dirty = false;
    }

    /// <summary>
    /// Stops at zero: a fraction of -1.5 gives 0 rather than -0.5, which would turn the sign of the
    /// result.
    /// </summary>
    private static float Factor(float fraction) => MathF.Max(0, 1 + fraction);

    /// <summary>Sums the run of percentage adds of one order that starts at the index, and leaves it on the last.</summary>
    private float SumPercentageGroup(ref int index)
    {
        var first = modifiers[index];
        var sum = first.Value;
        // Another type or order ends the run. Given 0.1 and 0.2 at order 100 and 0.3 at order 150,
        // the first two scale by 1.3 and the third scales by 1.3 separately.
        while (
            index + 1 < modifiers.Count
            && modifiers[index + 1] is { Type: ModifierType.PercentageAdd } next
            && next.Order == first.Order
        )
        {
            sum += next.Value;
            index++;
        }

        return sum;
    }
}

namespace Zolmet.Game.Items.Stats;

/// <summary>How a modifier changes a stat. A member's value is also its default place in the order of application.</summary>
public enum ModifierType
{
    Add = 0,

    /// <summary>Neighbours of equal order are summed, then scale the result together.</summary>
    PercentageAdd = 100,

    /// <summary>Scales the result on its own.</summary>
    PercentageMultiply = 200,
}

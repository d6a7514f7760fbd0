namespace Zolmet.Game.Items;

/// <summary>The colour class in which an item or a perk is shown.</summary>
public enum DisplayQuality
{
    None,
    White,
    Green,
    Blue,
    Purple,
    Orange,
    Red,
    Q7,
    Q8,
}

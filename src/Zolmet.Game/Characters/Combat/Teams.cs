namespace Zolmet.Game.Characters.Combat;

/// <summary>The sides that characters and props belong to.</summary>
public enum Teams
{
    player = 0,
    scavenger = 1,
    mercenary = 3,
    militia = 4,

    /// <summary>Neutral: nobody's enemy.</summary>
    middle = 5,
    lab = 6,

    /// <summary>Everybody's enemy; the side of props that anyone may break.</summary>
    all = 7,
    wolf = 8,
}

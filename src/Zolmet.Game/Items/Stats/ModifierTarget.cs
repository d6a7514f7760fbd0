namespace Zolmet.Game.Items.Stats;

/// <summary>Whose stat a <see cref="ModifierDescription"/> changes, seen from the item that carries it.</summary>
public enum ModifierTarget
{
    Self,
    Parent,
    Character,
}

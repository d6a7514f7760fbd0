namespace Zolmet.Game.Base.Endowments;

/// <summary>The starting traits. Slots store the numbers, and keys use the names.</summary>
public enum EndowmentIndex
{
    None = 0,
    Surviver = 1,
    Porter = 2,
    Berserker = 3,
    Marksman = 4,
}

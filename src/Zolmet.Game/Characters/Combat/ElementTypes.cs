namespace Zolmet.Game.Characters.Combat;

/// <summary>The elements that a hit's damage is split into, each resisted on its own.</summary>
public enum ElementTypes
{
    physics,
    fire,
    poison,
    electricity,
    space,
}

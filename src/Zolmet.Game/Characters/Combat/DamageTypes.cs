namespace Zolmet.Game.Characters.Combat;

/// <summary>Whether armour has a say in a hit.</summary>
public enum DamageTypes
{
    normal = 0,
    realDamage = 2,
}

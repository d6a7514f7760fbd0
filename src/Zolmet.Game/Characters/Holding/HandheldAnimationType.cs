namespace Zolmet.Game.Characters.Holding;

/// <summary>How the hands are posed around a held item.</summary>
public enum HandheldAnimationType
{
    normal = 1,
    gun = 2,
    meleeWeapon = 3,
    bow = 4,
}

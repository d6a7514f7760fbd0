namespace Zolmet.Game.Characters.Holding;

/// <summary>The socket of the character's model that holds an item.</summary>
public enum HandheldSocketTypes
{
    normalHandheld = 1,
    meleeWeapon = 2,
    leftHandSocket = 3,
}

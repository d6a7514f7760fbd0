namespace Zolmet.Game.Characters;

/// <summary>What a character's aim point is for, which decides how far it may reach.</summary>
public enum AimTypes
{
    normalAim,
    characterSkill,
    handheldSkill,
}

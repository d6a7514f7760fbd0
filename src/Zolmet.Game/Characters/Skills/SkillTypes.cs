namespace Zolmet.Game.Characters.Skills;

/// <summary>Whose skill is meant: the held item's or the character's own.</summary>
public enum SkillTypes
{
    itemSkill,
    characterSkill,
}

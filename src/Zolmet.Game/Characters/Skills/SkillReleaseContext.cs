namespace Zolmet.Game.Characters.Skills;

/// <summary>Where a skill was released.</summary>
public readonly record struct SkillReleaseContext(Vector3 releasePoint);

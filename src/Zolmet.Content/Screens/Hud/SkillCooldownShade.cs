namespace Zolmet.Content.Screens.Hud;

/// <summary>Shades a skill's icon for the share of its cool-down that is left.</summary>
public sealed class SkillCooldownShade : Component
{
    public required SkillTypes skillType;
    public required Image shade;

    protected override void Update() =>
        shade.FillAmount = CharacterMainControl.Main?.skillAction.GetSkillKeeper(skillType)?.Skill
            is { coolDownTime: > 0 } skill
            ? Scalar.Clamp01(1 - (Time.Now - skill.LastReleaseTime) / skill.coolDownTime)
            : 0;
}

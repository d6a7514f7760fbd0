/*
 * Follows the main character's running skill. Show switches the range disc and the throw line when
 * that skill changes; in between, LateUpdate moves the disc to the aim point, passes on the
 * skill's progress and, for a grenade, redraws the arc.
 */
namespace Zolmet.Game.Control.AimVisuals;

/// <summary>Shows where the skill being aimed will land and, for a thrown one, how it will fly.</summary>
public sealed class SkillHud3D : Component
{
    private const float MinMarkerRange = 1;

    public required SkillRangeHUD skillRangeHUD;
    public required SkillProjectileLineHUD projectileLine;

    private SkillBase? currentSkill;

    protected override void WhenCreated() => Show(null);

    protected override void LateUpdate()
    {
        if (CharacterMainControl.Main is not { } character)
            return;
        // A skill that ends gives null here, which hides both displays.
        if (character.GetCurrentRunningSkill() is var running && running != currentSkill)
            Show(running);
        if (currentSkill is null)
            return;

        var aimPoint = character.GetCurrentAimPoint();
        if (currentSkill.SkillContext.isGrenade)
        {
            // Only a placeholder for the ref argument: UpdateLine overwrites it when the arc is
            // blocked and hands the point to the line itself.
            var hitPoint = Vector3.One;
            var hand = character.CurrentUsingAimSocket.Position;
            projectileLine.UpdateLine(hand, aimPoint, currentSkill.SkillContext.grenageVerticleSpeed, ref hitPoint);
        }
        skillRangeHUD.Entity.Position = aimPoint;
        skillRangeHUD.SetProgress(character.skillAction.GetProgress().progress);
    }

    private void Show(SkillBase? skill)
    {
        currentSkill = skill;
        skillRangeHUD.Entity.SetActive(skill is not null);
        projectileLine.Entity.SetActive(skill is { SkillContext.isGrenade: true });
        // An effect range of 0.4 is shown as 1.
        if (skill is not null)
            skillRangeHUD.SetRange(Math.Max(skill.SkillContext.effectRange, MinMarkerRange));
    }
}

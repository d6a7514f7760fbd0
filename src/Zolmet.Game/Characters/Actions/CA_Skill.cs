/*
 * Holds one skill keeper for the held item and one for the character, and runs while a skill from
 * one of them is being aimed. SetNextSkillType chooses the keeper, OnStart checks it and makes it
 * the running one, and ReleaseSkill fires the skill and ends the action. An update also ends it
 * once the keeper fails its check of skill and binding.
 */
namespace Zolmet.Game.Characters.Actions;

/// <summary>Aims a skill for as long as it runs, and releases it at the aim point.</summary>
public sealed class CA_Skill : CharacterActionBase, IProgress
{
    public readonly CharacterSkillKeeper holdItemSkillKeeper = new();
    public readonly CharacterSkillKeeper characterSkillKeeper = new();

    private SkillTypes skillTypeToRelease;
    private CharacterSkillKeeper? currentRunningSkillKeeper;

    public SkillBase? CurrentRunningSkill => Running ? currentRunningSkillKeeper?.Skill : null;

    public override ActionPriorities ActionPriority() => ActionPriorities.Skills;

    public override bool CanMove() => CurrentRunningSkill?.SkillContext.movableWhileAim ?? true;

    public override bool CanRun() => false;

    public override bool CanUseHand() => false;

    public override bool CanControlAim() => true;

    public override bool IsReady() => !Running;

    public CharacterSkillKeeper? GetSkillKeeper(SkillTypes skillType) =>
        skillType switch
        {
            SkillTypes.itemSkill => holdItemSkillKeeper,
            SkillTypes.characterSkill => characterSkillKeeper,
            _ => null,
        };

    public bool SetSkillOfType(SkillTypes skillType, SkillBase? skill, Entity? bindingObject)
    {
        if (GetSkillKeeper(skillType) is not { } keeper)
            return false;
        // Ends the aim before the keeper gets another skill, so that an aim begun with the old
        // skill cannot release the new one.
        if (keeper == currentRunningSkillKeeper)
            StopAction();
        keeper.SetSkill(skill, bindingObject);
        return true;
    }

    public void SetNextSkillType(SkillTypes skillType)
    {
        // Locked while an aim runs, because ReleaseSkill compares the type it is given with this
        // one.
        if (!Running)
            skillTypeToRelease = skillType;
    }

    public bool IsSkillHasEnoughStaminaAndCD(SkillBase skill) =>
        characterController.CurrentStamina >= skill.staminaCost
        && Time.Now - skill.LastReleaseTime >= skill.coolDownTime;

    /// <summary>Releases the aimed skill. Letting go before its ready time cancels it.</summary>
    public bool ReleaseSkill(SkillTypes skillType)
    {
        if (!Running)
            return false;

        var released = false;
        if (CurrentRunningSkill is { } skill && skillType == skillTypeToRelease)
        {
            // Too little stamina or a running cooldown keeps the aim going, whereas a wrong type
            // or an early release falls through to StopAction and ends it. With a ready time of
            // 0.5, letting go at 0.4 cancels and at 0.5 releases.
            if (!IsSkillHasEnoughStaminaAndCD(skill))
                return false;
            released = ActionTimer >= skill.SkillContext.skillReadyTime;
            if (released)
                skill.ReleaseSkill(new(characterController.GetCurrentAimPoint()), characterController);
        }
        StopAction();
        return released;
    }

    public Progress GetProgress()
    {
        if (CurrentRunningSkill?.SkillContext.skillReadyTime is not { } readyTime)
            return default;
        // Aiming may go on past the ready time, so the progress is reported as over from then on
        // although the action still runs.
        return ProgressOver(readyTime) with { inProgress = ActionTimer < readyTime };
    }

    protected override bool OnStart()
    {
        var keeper = GetSkillKeeper(skillTypeToRelease);
        if (
            keeper?.CheckSkillAndBinding() != true
            || keeper.Skill is not { } skill
            || !IsSkillHasEnoughStaminaAndCD(skill)
        )
            return false;
        // Set only after every check has passed, and cleared by OnStop, so it names a keeper only
        // during a run.
        currentRunningSkillKeeper = keeper;
        Log.Info($"skillType is {skillTypeToRelease}");
        return true;
    }

    protected override void OnUpdateAction(float deltaTime)
    {
        if (currentRunningSkillKeeper?.CheckSkillAndBinding() != true)
            StopAction();
    }

    protected override void OnStop() => currentRunningSkillKeeper = null;
}

/*
 * Polls until the main character has a keeper for the chosen skill type, then wires the stick to
 * the touch controller once and listens to the keeper. Each change of skill ends a touch in
 * progress and runs Synchronise, which shows or hides the stick and fits it to the skill. After
 * binding, Update only watches for a skill that stops being valid.
 */
namespace Zolmet.Game.Control.OnScreen;

/// <summary>The on-screen stick of one of the character's skills, shown while there is such a skill.</summary>
public sealed class SkillHUD : Component
{
    public SkillTypes skillType;
    public required CharacterTouchInputControl touchInputController;
    public required Image skillIcon;
    public required Tarv_Joysticks skillJoystick;
    public Entity? skillButton;

    /// <summary>A child that is active only while the skill exists.</summary>
    public required Entity activeParent;

    private CharacterSkillKeeper? skillKeeper;
    private bool skillHudActive;
    /// <summary>
    /// The stick's configured range, read before Synchronise first overwrites it. Without this
    /// copy, a skill with no range would leave 0 behind for the next aimed skill.
    /// </summary>
    private float? rangeCache;

    protected override void WhenCreated() => Synchronise();

    protected override void Update()
    {
        if (skillKeeper is null)
        {
            if (CharacterMainControl.Main?.skillAction.GetSkillKeeper(skillType) is { } keeper)
                Bind(keeper);
        }
        else if (skillHudActive && !skillKeeper.CheckSkillAndBinding())
        {
            // Must be cleared before Synchronise, which reads it; it also keeps this branch from
            // running again in the next frame.
            skillHudActive = false;
            Synchronise();
        }
    }

    protected override void WhenDestroyed() => skillKeeper?.OnSkillChanged -= OnSkillChanged;

    private void Bind(CharacterSkillKeeper keeper)
    {
        if (skillType == SkillTypes.characterSkill)
        {
            skillJoystick.UpdateValueEvent += touchInputController.SetCharacterSkillAimInput;
            skillJoystick.OnTouchEvent += touchInputController.StartCharacterSkillAim;
            skillJoystick.OnUpEvent += touchInputController.CharacterSkillRelease;
        }
        else
        {
            skillJoystick.UpdateValueEvent += touchInputController.SetItemSkillAimInput;
            skillJoystick.OnTouchEvent += touchInputController.StartItemSkillAim;
            skillJoystick.OnUpEvent += touchInputController.ItemSkillRelease;
        }

        skillKeeper = keeper;
        keeper.OnSkillChanged += OnSkillChanged;
        // A skill that was present before the subscription gets its first display here, without
        // waiting for a change.
        if (keeper.CheckSkillAndBinding())
            OnSkillChanged();
    }

    private void OnSkillChanged()
    {
        skillHudActive = skillKeeper?.CheckSkillAndBinding() == true;
        // A held stick raises its release event with false here, so the touch ends as a cancel and
        // cannot carry over into the new skill.
        if (skillJoystick.Holding)
            skillJoystick.CancleTouch();
        Synchronise();
    }

    private void Synchronise()
    {
        rangeCache ??= skillJoystick.joystickRangePercent;
        activeParent.SetActive(skillHudActive);
        if (!skillHudActive || skillKeeper?.Skill is not { } skill)
            return;

        // A skill without a range has nothing to aim, so its stick is a plain button.
        var aimed = skill.SkillContext.castRange > 0;
        skillIcon.Sprite = skill.icon;
        skillJoystick.canCancle = aimed;
        // With a castRange of 0 the knob has no travel from the next press on, as the stick works
        // out its pixels when touched.
        skillJoystick.joystickRangePercent = aimed ? rangeCache.Value : 0;
    }
}

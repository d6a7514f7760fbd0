/*
 * Runs the character's actions one at a time. Attacks, dashes, interactions, reloads and skills
 * are all requested through StartAction, which weighs the newcomer's priority against the running
 * action and keeps the winner in currentAction. UpdateAction then advances that action and lets go
 * of it once it no longer runs. While an action is held, the permission queries ask it whether the
 * hand, the aim or the legs are free; with none held it raises no objection.
 */
namespace Zolmet.Game.Characters;

public sealed partial class CharacterMainControl
{
    private const float TriggerBlockAfterDash = 0.6f;

    public required CA_Reload reloadAction;
    public required CA_Skill skillAction;
    public required CA_UseItem useItemAction;
    public required CA_Interact interactAction;
    public required CA_Dash dashAction;
    public required CA_Attack attackAction;

    private CharacterActionBase? currentAction;

    public event Action<CharacterActionBase>? OnActionStartEvent;

    /// <summary>Offered to progress displays; the hub itself never raises it.</summary>
    public event Action<CharacterActionBase>? OnActionProgressFinishEvent
    {
        add { }
        remove { }
    }

    public CharacterActionBase? CurrentAction => currentAction.OrNone();
    public bool Dashing => dashAction.Running;

    /// <summary>
    /// With no action held the comparison against null is false, so an idle character may interact.
    /// </summary>
    private bool TooBusyToInteract => currentAction?.ActionPriority() >= CharacterActionBase.ActionPriorities.Interact;

    /// <summary>Starts an action, stopping a running one of strictly lower priority to make room for it.</summary>
    public bool StartAction(CharacterActionBase newAction)
    {
        if (health.IsDead || !newAction.IsReady())
            return false;
        if (CurrentAction is { Running: true } running)
        {
            // Equal priority favours the running action, so a repeated request for the same action
            // is refused instead of restarting it. The running action may also refuse to stop.
            if (running.ActionPriority() >= newAction.ActionPriority() || !running.StopAction())
                return false;
        }

        // Cleared before the start, so a newcomer that fails to start leaves no action held; the
        // one stopped for it is not resumed.
        currentAction = null;
        if (!newAction.StartActionByCharacter(this))
            return false;
        currentAction = newAction;
        // Raised after the field is set, so handlers that read CurrentAction see the new action.
        OnActionStartEvent?.Invoke(newAction);
        return true;
    }

    public bool CanEditInventory() => currentAction is not { Running: true } action || action.CanEditInventory();

    public bool CanUseHand() => currentAction?.CanUseHand() ?? true;

    public bool CanControlAim() => currentAction?.CanControlAim() ?? true;

    public bool CanMove() => (currentAction?.CanMove() ?? true) && CharacterWalkSpeed > 0;

    public bool Attack() => GetMeleeWeapon() is not null && StartAction(attackAction);

    public void Dash()
    {
        // The longer block wins: with 0.2 left on the timer a dash raises it to 0.6, while a
        // longer block would stay.
        if (StartAction(dashAction) && !DashCanControl)
            disableTriggerTimer = Math.Max(disableTriggerTimer, TriggerBlockAfterDash);
    }

    public InteractableBase? GetInteractableTargetToInteract() =>
        TooBusyToInteract ? null : interactAction.InteractTarget;

    public void Interact()
    {
        if (GetInteractableTargetToInteract() is not null)
            StartAction(interactAction);
    }

    public void Interact(InteractableBase target)
    {
        if (TooBusyToInteract)
            return;
        // Set after the busy check, so a running interaction keeps its target, and before
        // Interact, which reads the target back.
        interactAction.SetInteractableTarget(target);
        Interact();
    }

    public void SwitchInteractSelection(int dir) => interactAction.SwitchInteractable(dir);

    public bool TryToReload(Item? preferedBulletToLoad = null)
    {
        // Handed over before the start so that the reload can find it, and taken back below when
        // the start is refused.
        reloadAction.preferedBulletToReload = preferedBulletToLoad;
        if (StartAction(reloadAction))
            return true;
        reloadAction.preferedBulletToReload = null;
        return false;
    }

    public bool GetGunReloadable() => reloadAction.GetGunReloadable();

    public bool SetSkill(SkillTypes skillType, SkillBase? skill, Entity? bindingObject) =>
        skillAction.SetSkillOfType(skillType, skill, bindingObject);

    public bool StartSkillAim(SkillTypes skillType)
    {
        // The next skill type must not change under a skill that is already running.
        if (skillAction.Running)
            return false;
        skillAction.SetNextSkillType(skillType);
        return StartAction(skillAction);
    }

    public bool ReleaseSkill(SkillTypes skillType) => skillAction.ReleaseSkill(skillType);

    public bool CancleSkill() => skillAction.StopAction();

    public SkillBase? GetCurrentRunningSkill() => skillAction.CurrentRunningSkill;

    private void UpdateAction(float deltaTime)
    {
        // An action that was stopped from outside must not act once more: a cancelled use would still be finished.
        if (CurrentAction is { Running: true } action)
            action.UpdateAction(deltaTime);
        // Read afresh because the update may have ended the action or put another in its place;
        // one that is running stays.
        if (CurrentAction is not { Running: true })
            currentAction = null;
    }
}

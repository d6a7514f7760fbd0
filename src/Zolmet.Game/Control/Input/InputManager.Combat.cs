namespace Zolmet.Game.Control.Input;

public sealed partial class InputManager
{
    private const float checkGunDurabilityCoolTime = 2;
    private const float BrokenGunBubbleHeight = 2.5f;
    private const float AimRayLength = 100;
    private const float AimPlaneHeight = 0.5f;

    private readonly RayHit[] aimHits = new RayHit[8];

    private float checkGunDurabilityCoolTimer;
    private Vector2 aimScreenPoint;
    private Vector3 inputAimPoint;
    private CharacterMainControl? aimedCharacter;
    private RayHit hittedCharacterDmgReceiver;
    private (SkillBase? skill, string text) lastRefusal = (null, "");

    /// <summary>The last aim input that was accepted; it goes stale while input is blocked.</summary>
    public Vector2 AimScreenPoint => aimScreenPoint;
    public Vector3 InputAimPoint => inputAimPoint;

    /// <summary>
    /// The character whose body the last accepted aim lay on, alive or not, of any side but the aiming character's own,
    /// whose bodies its shots fly through. Only a gun looks for one, since only a shot takes the depth of what it is
    /// aimed at.
    /// </summary>
    public CharacterMainControl? AimedCharacter => aimedCharacter.OrNone();

    public void SetTrigger(bool trigger, bool triggerThisFrame, bool releaseThisFrame)
    {
        if (LiveCharacter is not { } character)
        {
            characterMainControl?.Trigger(false, false, false);
            return;
        }

        character.Trigger(trigger, triggerThisFrame, releaseThisFrame);
        if (trigger)
            CheckGunDurability(character);
        if (triggerThisFrame)
        {
            runInputBuffer = false;
            character.Attack();
        }
    }

    /// <summary>Aims at what lies under a point of the screen.</summary>
    public void SetAimInputUsingMouse(Vector2 screenPoint)
    {
        if (LiveCharacter is not { } character || GameCamera.Instance is not { } gameCamera)
            return;

        aimScreenPoint = screenPoint;
        var ray = gameCamera.renderCamera.ScreenPointToRay(screenPoint);
        aimedCharacter = character.GetGun() is not null
            ? CharacterAlong(ray, character, out hittedCharacterDmgReceiver)
            : null;
        float distance;
        if (aimedCharacter is not null)
            ray.HitsPlane(hittedCharacterDmgReceiver.Collider.Bounds.Center, -ray.Direction, out distance);
        else
            ray.HitsPlane(character.Entity.Position + Vector3.Up * AimPlaneHeight, Vector3.Up, out distance);
        inputAimPoint = ray.PointAt(distance);
        character.SetAimPoint(inputAimPoint);
    }

    /// <summary>Has no effect: sticks aim by moving a point on the screen.</summary>
    public void SetAimInputUsingJoystick(Vector2 axes) { }

    /// <summary>A change is refused while a skill is being aimed, so the skill keeps its range to the end.</summary>
    public void SetAimType(AimTypes aimType)
    {
        if (LiveCharacter is not { } character || aimType == character.AimType)
            return;
        if (character.GetCurrentRunningSkill() is { } skill)
            LogRefusal(skill);
        else
            character.SetAimType(aimType);
    }

    public void StartCharacterSkillAim()
    {
        if (LiveCharacter is { skillAction.characterSkillKeeper.Skill: not null } character)
            StartSkillAim(character, SkillTypes.characterSkill);
    }

    public void StartItemSkillAim()
    {
        if (LiveCharacter is { agentHolder.Skill: not null } character)
            StartSkillAim(character, SkillTypes.itemSkill);
    }

    public void ReleaseCharacterSkill() => LiveCharacter?.ReleaseSkill(SkillTypes.characterSkill);

    public void ReleaseItemSkill() => LiveCharacter?.ReleaseSkill(SkillTypes.itemSkill);

    /// <summary>Works even while input is blocked.</summary>
    public bool CancleSkill() => characterMainControl?.CancleSkill() ?? false;

    private static void StartSkillAim(CharacterMainControl character, SkillTypes skillType)
    {
        if (
            character.StartSkillAim(skillType)
            && character.GetCurrentRunningSkill() is { SkillContext.releaseOnStartAim: true }
        )
            character.ReleaseSkill(skillType);
    }

    /// <summary>
    /// The character whose body the ray meets first: whatever part of it the pointer covers, the shot is aimed at the
    /// depth of that body's centre. The bodies of the aiming character's own side, its own included, are looked past:
    /// its shots fly through them, and a pointer put on an enemy just beyond one of them often covers it too, so a shot
    /// aimed at that body's centre passes under the enemy or beside it.
    /// </summary>
    private CharacterMainControl? CharacterAlong(Ray ray, CharacterMainControl aiming, out RayHit hit)
    {
        var count = PhysicsWorld.RaycastAll(
            ray.Origin,
            ray.Direction,
            aimHits,
            AimRayLength,
            CombatLayers.Receivers,
            includeTriggers: false
        );
        for (var i = 0; i < count; i++)
        {
            var found = aimHits[i].Entity.Get<DamageReceiver>()?.health.OrNone()?.TryGetCharacter();
            if (found is not null && found.Team == aiming.Team)
                continue;
            hit = aimHits[i];
            return found;
        }
        hit = default;
        return null;
    }

    private void CheckGunDurability(CharacterMainControl character)
    {
        if (checkGunDurabilityCoolTimer <= checkGunDurabilityCoolTime)
            return;
        checkGunDurabilityCoolTimer = 0;
        if (character.GetGun() is not { Durability: <= 0 })
            return;
        var text = "这玩意坏掉了".ToPlainTextOrSelf();
        DialogueBubblesManager
            .Show(text, character.Entity, BrokenGunBubbleHeight, needInteraction: false, skippable: false)
            .Forget();
    }

    /// <summary>The refusal comes in every frame of a skill's aim, so its text is built once.</summary>
    private void LogRefusal(SkillBase skill)
    {
        if (lastRefusal.skill != skill)
            lastRefusal = (skill, $"skill is running:{skill.Entity.Name}");
        Log.Info(lastRefusal.text);
    }
}

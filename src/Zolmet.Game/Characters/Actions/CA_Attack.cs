/*
 * Runs one melee swing as a timed action. OnStart pays the stamina, copies the weapon's timings
 * and resets two flags. OnUpdateAction then compares ActionTimer with those timings to spawn the
 * slash effect and deal the damage, at most once each per swing, and stops the action after
 * attackActionTime or when the weapon is gone. The cooldown counts from the start of the swing, so
 * the two overlap.
 */
namespace Zolmet.Game.Characters.Actions;

/// <summary>A swing of the held melee weapon, which deals its damage at one moment of the swing.</summary>
public sealed class CA_Attack : CharacterActionBase, IProgress
{
    public float attackActionTime = 0.25f;

    private ItemAgent_MeleeWeapon? meleeWeapon;
    private float dealDamageTime = 0.1f;
    private bool damageDealed;
    private float lastAttackTime = -999;
    /// <summary>
    /// Negative until the first swing, so that the cooldown test in IsReady cannot hold that one
    /// back.
    /// </summary>
    private float cd = -1;
    private bool slashFxSpawned;
    private float slashFxDelayTime;

    public event Action? OnAttack;

    public override ActionPriorities ActionPriority() => ActionPriorities.Attack;

    public override bool CanMove() => true;

    public override bool CanRun() => false;

    public override bool CanUseHand() => false;

    public override bool CanControlAim() => true;

    public override bool IsReady() =>
        !Running
        && Time.Now - lastAttackTime >= cd
        && characterController.GetMeleeWeapon() is { } weapon
        && weapon.StaminaCost <= characterController.CurrentStamina;

    public Progress GetProgress() => ProgressOver(attackActionTime);

    protected override bool OnStart()
    {
        meleeWeapon = characterController.GetMeleeWeapon();
        if (meleeWeapon is null)
            return false;

        characterController.UseStamina(meleeWeapon.StaminaCost);
        dealDamageTime = meleeWeapon.DealDamageTime;
        damageDealed = false;
        OnAttack?.Invoke();
        AudioManager.Post("e_MeleeAttack_Slash", Entity);
        lastAttackTime = Time.Now;
        // The attack speed is in swings per second: 2 gives a cooldown of 0.5 seconds. At 10 it
        // would be 0.1, and the length of the swing becomes the limit, as IsReady also refuses
        // while running.
        cd = 1 / meleeWeapon.AttackSpeed;
        slashFxSpawned = false;
        slashFxDelayTime = meleeWeapon.slashFxDelayTime;
        return true;
    }

    protected override void OnUpdateAction(float deltaTime)
    {
        // The end is tested before the effects, so the slash and damage delays take effect only if
        // they are shorter than attackActionTime.
        if (ActionTimer > attackActionTime || !Running || !meleeWeapon.IsAlive())
        {
            StopAction();
            return;
        }

        if (!slashFxSpawned && ActionTimer > slashFxDelayTime)
        {
            slashFxSpawned = true;
            SpawnSlash(meleeWeapon);
        }
        if (!damageDealed && ActionTimer > dealDamageTime)
        {
            damageDealed = true;
            meleeWeapon.CheckAndDealDamage();
        }
    }

    private void SpawnSlash(ItemAgent_MeleeWeapon weapon)
    {
        var position = characterController.Entity.Position with { Y = weapon.Entity.Position.Y };
        weapon.slashFx?.Instantiate(position, Quaternion.LookAlong(characterController.CurrentAimDirection), Entity);
    }
}

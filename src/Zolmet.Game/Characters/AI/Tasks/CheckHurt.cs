namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Holds just after a hard enough hit, and notes the attacker when there was one.</summary>
public sealed class CheckHurt : GraphCondition<AICharacterController>
{
    public float hurtTimeThreshold = 0.2f;
    public int damageThreshold = 3;
    public Param<DamageReceiver?> cacheFromCharacterDmgReceiver;

    protected override bool Check()
    {
        var isHurt = Agent.IsHurt(hurtTimeThreshold, damageThreshold, out var hit);
        if (isHurt && hit.fromCharacter.IsAlive())
            cacheFromCharacterDmgReceiver.Value = hit.fromCharacter.mainDamageReceiver;
        return isHurt;
    }
}

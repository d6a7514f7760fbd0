namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Makes a target the latest thing that the controller noticed.</summary>
public sealed class SetNoticedToTarget : CharacterTask
{
    public Param<DamageReceiver?> target;

    public override string Description => "set noticed to";

    protected override void WhenStarted()
    {
        Agent.SetNoticedToTarget(target.Value);
        End(success: true);
    }
}

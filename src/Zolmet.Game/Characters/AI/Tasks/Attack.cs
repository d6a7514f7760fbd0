namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Swings the melee weapon, and succeeds whether or not the character could.</summary>
public sealed class Attack : CharacterTask
{
    public override string Description => "Attack";

    protected override void WhenStarted()
    {
        Character.Attack();
        End(success: true);
    }
}

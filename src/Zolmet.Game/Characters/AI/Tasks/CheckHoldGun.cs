namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Holds while the character has a gun in its hands.</summary>
public sealed class CheckHoldGun : GraphCondition<AICharacterController>
{
    protected override bool Check() => Agent.CharacterMainControl?.GetGun() is not null;
}

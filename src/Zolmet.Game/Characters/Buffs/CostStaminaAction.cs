namespace Zolmet.Game.Characters.Buffs;

/// <summary>An effect action that makes the effect's character spend stamina on every trigger.</summary>
public sealed class CostStaminaAction : EffectAction
{
    public float staminaCost;

    public CharacterMainControl? MainControl => ItemUtilities.GetCharacterMainControl(Master?.Item);

    protected override void OnTriggered(bool positive) => MainControl?.UseStamina(staminaCost);
}

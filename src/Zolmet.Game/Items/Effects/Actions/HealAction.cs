namespace Zolmet.Game.Items.Effects.Actions;

/// <summary>Heals the owner of the effect's item on every event, negative ones too.</summary>
public sealed class HealAction : EffectAction
{
    public int healValue = 10;

    private CharacterMainControl? _mainControl;

    public CharacterMainControl? MainControl =>
        _mainControl = _mainControl.OrNone() ?? Master?.Item.GetCharacterMainControl();

    protected override void OnTriggered(bool positive) => MainControl?.Health.AddHealth(healValue);
}

namespace Zolmet.Game.Items.Effects.Actions;

/// <summary>Takes a buff off the owner of the effect's item on every event, negative ones too.</summary>
public sealed class RemoveBuffAction : EffectAction
{
    public int buffID;
    public bool removeOneLayer;

    public CharacterMainControl? MainControl => Master?.Item.GetCharacterMainControl();

    protected override void OnTriggered(bool positive) => MainControl?.RemoveBuff(buffID, removeOneLayer);
}

namespace Zolmet.Game.Items.Effects.Actions;

/// <summary>Keeps a modifier on a stat of the character above the effect's item, from a positive event to a negative.</summary>
public sealed class ModifierAction : EffectAction
{
    public required string targetStatKey;
    public ModifierType ModifierType;
    public float modifierValue;
    public bool overrideOrder;
    public int overrideOrderValue;

    private int targetStatHash;
    private Modifier? modifier;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        modifier = new Modifier(ModifierType, modifierValue, overrideOrder, overrideOrderValue, Master);
        targetStatHash = NameHash.Of(targetStatKey);
    }

    protected override void OnTriggered(bool positive)
    {
        // By the time the negative event of unequipping arrives, there is no character above the item any more.
        modifier?.RemoveFromTarget();
        if (positive && modifier is not null)
            Master?.Item?.GetCharacterItem()?.GetStat(targetStatHash)?.AddModifier(modifier);
    }

    protected override void WhenDisabled()
    {
        // A character that is switched off as a whole keeps its bonuses: nothing would put them back.
        if (!Entity.IsActiveSelf)
            modifier?.RemoveFromTarget();
    }

    protected override void WhenDestroyed() => modifier?.RemoveFromTarget();
}

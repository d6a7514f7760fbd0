/*
 * Strips buffID from the using character, passing removeOneLayer along; CanBeUsed refuses users
 * without that buff, so UsageUtilities then skips the behaviour.
 */
namespace Zolmet.Game.Items.Usage;

/// <summary>Cures the user of a buff.</summary>
public sealed class RemoveBuff : UsageBehavior
{
    public int buffID;
    public bool removeOneLayer;

    public override bool CanBeUsed(Item item, object? user) =>
        user is CharacterMainControl character && character.HasBuff(buffID);

    protected override void OnUse(Item item, object? user) =>
        (user as CharacterMainControl)?.RemoveBuff(buffID, removeOneLayer);
}

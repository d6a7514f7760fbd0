/*
 * Compares the player's current hair and armour with two wanted ids, then picks one of four text
 * keys for the bubble and pops it, or does nothing while there is no current look.
 */
namespace Zolmet.Game.Quests.Dialogues;

/// <summary>A resident's remark on the player's hair and armour; when both are right, something is revealed.</summary>
public sealed class QuorEvents : Component
{
    public int hairID = 6;
    public required int armorID;
    public DialogueBubbleProxy? dialogueBubbleProxy;
    public required string notRight;
    public required string onlyRightFace;
    public required string onlyRightCloth;
    public required string allRight;
    public required Entity setActiveObject;

    public void Check()
    {
        if (PlayerLook.Current is not { } look)
            return;
        var (isRightFace, isRightCloth) = (look.HairID == hairID, look.ArmorID == armorID);
        // Check does not switch the object off again, so a later call with another outfit changes
        // the remark but leaves the object shown.
        if (isRightFace && isRightCloth)
            setActiveObject.SetActive(true);
        dialogueBubbleProxy?.textKey = (isRightFace, isRightCloth) switch
        {
            (true, true) => allRight,
            (true, false) => onlyRightFace,
            (false, true) => onlyRightCloth,
            (false, false) => notRight,
        };
        dialogueBubbleProxy?.Pop();
    }

    protected override void WhenCreated()
    {
        setActiveObject.SetActive(false);
        dialogueBubbleProxy ??= Entity.Get<DialogueBubbleProxy>();
    }
}

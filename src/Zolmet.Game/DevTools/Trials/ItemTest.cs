/*
 * Tries out item slots by hand: make both instances from their templates, plug the sword into the
 * character's "Weapon" slot, unplug it, then destroy both.
 */
namespace Zolmet.Game.DevTools.Trials;

/// <summary>Makes a character item and a sword, and plugs the one into the other.</summary>
public sealed class ItemTest : Component
{
    public required Item characterTemplate;
    public required Item swordTemplate;

    private Item? characterInstance;
    private Item? swordInstance;

    /// <summary>
    /// Looked up afresh on each use; null without a character or its slots, and then equipping and
    /// unequipping do nothing.
    /// </summary>
    private Slot? WeaponSlot => characterInstance.OrNone()?.Slots?.GetSlot("Weapon");

    public void DoInstantiate()
    {
        characterInstance = characterTemplate.CreateInstance();
        swordInstance = swordTemplate.CreateInstance();
    }

    public void EquipSword()
    {
        if (swordInstance.IsAlive())
            WeaponSlot?.Plug(swordInstance, out _);
    }

    public void UequipSword() => WeaponSlot?.Unplug();

    public void DestroyInstances()
    {
        characterInstance.DestroyTreeImmediate();
        swordInstance.DestroyTreeImmediate();
    }
}

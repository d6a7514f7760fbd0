/*
 * Shows what three slots of one item hold by asking the worn item for an equipment agent and
 * attaching that agent to the matching socket of the character's model. SetItem is the way in: it
 * drops the old subscriptions, then Watch subscribes to a slot and shows what is already in it.
 * Later changes arrive through the slot's event and take the same path. Sockets are looked up at
 * the moment of the change, so the model has to be in place before an item can appear.
 */
namespace Zolmet.Game.Characters.Looks;

/// <summary>Puts the worn armour, helmet and backpack on the character's model as their slots change.</summary>
public sealed class CharacterEquipmentController : CharacterPart
{
    public static readonly int equipmentModelHash = NameHash.Of("EquipmentModel");
    public static readonly int armorHash = NameHash.Of("Armor");
    public static readonly int helmatHash = NameHash.Of("Helmat");
    public static readonly int backpackHash = NameHash.Of("Backpack");

    private Slot? armorSlot;
    private Slot? helmatSlot;
    private Slot? backpackSlot;

    public event Action<Slot>? OnHelmatSlotContentChanged;

    public CharacterMainControl characterMainControl => field ??= FindCharacter();

    private CharacterModel? Model => characterMainControl.characterModel.OrNone();

    public static bool IsSlotRequireTag(Slot slot, Tag tag) =>
        slot.requireTags.Any(required => required.Hash == tag.Hash);

    /// <summary>A slot that the item lacks is simply never shown.</summary>
    public void SetItem(Item characterItem)
    {
        // Has to run before the fields are overwritten, because they hold the references through
        // which the old handlers are removed. Otherwise the previous item's slots would go on
        // changing this model.
        StopWatchingSlots();
        armorSlot = Watch(characterItem, armorHash, ChangeArmorModel);
        helmatSlot = Watch(characterItem, helmatHash, ChangeHelmatModel);
        backpackSlot = Watch(characterItem, backpackHash, ChangeBackpackModel);
    }

    protected override void WhenDestroyed() => StopWatchingSlots();

    private static Slot? Watch(Item characterItem, int slotHash, Action<Slot> changeModel)
    {
        if (characterItem.Slots?.GetSlot(slotHash) is not { } slot)
            return null;
        slot.onSlotContentChanged += changeModel;
        // The event reports only later changes, so a slot that was filled beforehand is shown
        // here. A slot that starts empty causes no call.
        if (slot.Content.IsAlive())
            changeModel(slot);
        return slot;
    }

    private void StopWatchingSlots()
    {
        armorSlot?.onSlotContentChanged -= ChangeArmorModel;
        helmatSlot?.onSlotContentChanged -= ChangeHelmatModel;
        backpackSlot?.onSlotContentChanged -= ChangeBackpackModel;
    }

    private void ChangeArmorModel(Slot slot) => ChangeEquipmentModel(slot, Model?.ArmorSocket);

    private void ChangeBackpackModel(Slot slot) => ChangeEquipmentModel(slot, Model?.BackpackSocket);

    private void ChangeHelmatModel(Slot slot)
    {
        // Raised before the socket is checked, and also when the slot is emptied, so listeners
        // hear of the change even if the model has nowhere to put a helmet.
        OnHelmatSlotContentChanged?.Invoke(slot);
        ChangeEquipmentModel(slot, Model?.HelmatSocket);
    }

    /// <summary>An emptied slot needs nothing here: an agent releases itself when its item is unplugged.</summary>
    private static void ChangeEquipmentModel(Slot slot, Entity? socket)
    {
        // Without a socket no agent is created, so the item stays unseen and nothing is logged.
        if (socket is null || slot.Content.OrNone() is not { } worn)
            return;
        if (worn.AgentUtilities.CreateAgent(equipmentModelHash, ItemAgent.AgentTypes.equipment) is { } agent)
            agent.Entity.AttachTo(socket);
        else
            Log.Error($"生成的装备Item没有装备agent，Item名称：{worn.Entity.Name}");
    }
}

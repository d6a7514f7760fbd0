/*
 * Builds the helmets, body armour and backpacks as item types. Worn gives each of them its slot
 * tag and an agent with the model for when it is on the character; the chained calls add worth,
 * durability and changes to the wearer's stats. Some pieces also carry an effect, written as a
 * list of trigger, optional filters and action. All joins the three groups once, when the class
 * initialises.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What is worn. Each point of armour that a shot does not pierce stops a seventh of it.</summary>
internal static class Gear
{
    /// <summary>
    /// The groups are properties that build new item types on every read. Use All elsewhere, since
    /// reading a group again would give a second set of objects with the same ids. Being
    /// properties, they may stand below this field.
    /// </summary>
    public static readonly ItemType[] All = [.. Helmets, .. Armor, .. Backpacks];

    /// <summary>
    /// Helmets add to HeadArmor, while the vests add to BodyArmor. The Visor effect on the combat
    /// helmet runs on UpdateTrigger and removes the Dazzled buff again and again while the slot
    /// filter passes, so it acts as immunity and not as a single cure. Its parts come from a
    /// lambda, so each call yields new components.
    /// </summary>
    private static ItemType[] Helmets =>
        [
            Worn(ItemIds.CookingPot, GearModels.CookingPot, ItemTags.Helmat)
                .Worth(1, 120, kg: 1.1f)
                .Repairable(25)
                .AddsToWearer("HeadArmor", 1),
            Worn(ItemIds.MinerHelmet, GearModels.MinerHelmet, ItemTags.Helmat)
                .Worth(2, 520, kg: 0.9f)
                .Repairable(40)
                .AddsToWearer("HeadArmor", 2)
                .ScalesWearer("ElementFactor_Electricity", -0.2f),
            // Gas wears out whichever helmet has the stat itself, but protection is read from the character.
            Worn(ItemIds.GasMask, GearModels.GasMask, ItemTags.Helmat)
                .Worth(3, 1400, kg: 1)
                .Repairable(60)
                .HiddenStat("GasMask", 1)
                .AddsToWearer("GasMask", 1)
                .AddsToWearer("HeadArmor", 1)
                .ScalesWearer("ElementFactor_Poison", -0.5f),
            Worn(ItemIds.CombatHelmet, GearModels.CombatHelmet, ItemTags.Helmat)
                .Worth(4, 2600, kg: 1.6f)
                .Repairable(60)
                .AddsToWearer("HeadArmor", 4)
                .Effect(
                    "Visor",
                    () =>
                        [
                            new UpdateTrigger(),
                            new ItemInCharacterSlotFilter(),
                            new RemoveBuffAction { buffID = BuffIds.Dazzled },
                        ]
                ),
        ];

    /// <summary>
    /// Protection is paid for in weight, price or speed: scrap armour has 2 BodyArmor but takes
    /// 0.04 off Moveability, while the plate carrier has 3 and adds 2 InventoryCapacity. Mending
    /// heals 1 on a tick period of 2, so at most 30 in a minute, and its filters hold it back until
    /// the wearer has gone 8 seconds unhurt.
    /// </summary>
    private static ItemType[] Armor =>
        [
            Worn(ItemIds.PaddedVest, GearModels.PaddedVest, ItemTags.Armor)
                .Worth(1, 200, kg: 1.5f)
                .Repairable(60)
                .AddsToWearer("BodyArmor", 1),
            Worn(ItemIds.ScrapArmor, GearModels.ScrapArmor, ItemTags.Armor)
                .Worth(2, 640, kg: 5)
                .Repairable(90)
                .AddsToWearer("BodyArmor", 2)
                .ScalesWearer("Moveability", -0.04f),
            Worn(ItemIds.PlateCarrier, GearModels.PlateCarrier, ItemTags.Armor)
                .Worth(3, 2400, kg: 5.5f)
                .Repairable(130)
                .AddsToWearer("BodyArmor", 3)
                .AddsToWearer("InventoryCapacity", 2),
            Worn(ItemIds.MenderArmor, GearModels.MenderArmor, ItemTags.Armor)
                .Worth(5, 7500, kg: 7)
                .Repairable(170)
                .AddsToWearer("BodyArmor", 4)
                .ScalesWearer("ElementFactor_Fire", -0.25f)
                .Effect(
                    "Mending",
                    () =>
                        [
                            new TickTrigger { period = 2 },
                            new ItemInCharacterSlotFilter(),
                            new NotHurtForSeconds { time = 8 },
                            new HealAction { healValue = 1 },
                        ]
                ),
        ];

    /// <summary>
    /// Backpacks have no durability, so Repairable is not called here. HipBelt hangs on a change of
    /// the item tree and not on a tick, because its modifier stands until something changes; -0.2
    /// as PercentageAdd takes a fifth off StaminaDrainRate.
    /// </summary>
    private static ItemType[] Backpacks =>
        [
            Worn(ItemIds.Satchel, GearModels.Satchel, ItemTags.Backpack)
                .Worth(1, 150, kg: 0.4f)
                .AddsToWearer("InventoryCapacity", 4),
            Worn(ItemIds.SchoolBag, GearModels.SchoolBag, ItemTags.Backpack)
                .Worth(2, 520, kg: 0.7f)
                .AddsToWearer("InventoryCapacity", 8)
                .AddsToWearer("MaxWeight", 4),
            Worn(ItemIds.HikingPack, GearModels.HikingPack, ItemTags.Backpack)
                .Worth(3, 1600, kg: 1.3f)
                .AddsToWearer("InventoryCapacity", 14)
                .AddsToWearer("MaxWeight", 10),
            Worn(ItemIds.FramePack, GearModels.FramePack, ItemTags.Backpack)
                .Worth(4, 3900, kg: 2.2f)
                .AddsToWearer("InventoryCapacity", 22)
                .AddsToWearer("MaxWeight", 20)
                .Effect(
                    "HipBelt",
                    () =>
                        [
                            new OnItemTreeChangedTrigger(),
                            new ModifierAction
                            {
                                targetStatKey = "StaminaDrainRate",
                                ModifierType = ModifierType.PercentageAdd,
                                modifierValue = -0.2f,
                            },
                        ]
                ),
        ];

    /// <summary>
    /// The slot tag is the one tag the item gets, so it alone tells a helmet from a vest or a
    /// backpack.
    /// </summary>
    private static ItemType Worn(int id, ItemModel model, Tag slot) =>
        new ItemType(id, model, slot).Agent(
            ItemAgents.WornKey,
            root =>
            {
                // The agent is created without any model, so the mesh has to be put on root here
                // for the worn piece to be seen.
                root.AddModel(model.Mesh);
                return root.Add(new ZolmetItemAgent());
            }
        );
}

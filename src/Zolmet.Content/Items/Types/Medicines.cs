/*
 * Builds the medicines from two presets. Dose makes a stackable item whose actions are added by
 * the Used call in All, while Kit makes a single item with durability and brings its own actions.
 * The actions are written as lambdas, so every call creates new ones.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What heals and cures. Kits are used a little at a time; everything else is gone after one use.</summary>
internal static class Medicines
{
    /// <summary>
    /// A kit's number of full uses is total / perUse: 120 / 40 = 3 for the first aid kit and 320 /
    /// 80 = 4 for the trauma kit.
    /// </summary>
    public static readonly ItemType[] All =
    [
        Dose(ItemIds.Bandage, MedicineModels.Bandage)
            .Worth(1, 40, kg: 0.05f)
            .Used(1.5f, () => [new Drug { healValue = 15 }, Cure(BuffIds.Bleeding)]),
        Dose(ItemIds.HerbPoultice, MedicineModels.HerbPoultice)
            .Worth(1, 60, kg: 0.1f)
            .Used(2.5f, () => [new Drug { healValue = 28 }, Cure(BuffIds.Burning)]),
        Kit(ItemIds.FirstAidKit, MedicineModels.FirstAidKit, total: 120, perUse: 40, seconds: 3)
            .Worth(2, 280, kg: 0.6f),
        Kit(ItemIds.TraumaKit, MedicineModels.TraumaKit, total: 320, perUse: 80, seconds: 3).Worth(4, 1000, kg: 1.2f),
        Dose(ItemIds.Painkillers, MedicineModels.Painkillers)
            .Worth(2, 130, kg: 0.05f)
            .Used(1, () => [Cure(BuffIds.Pain), new AddBuff { buffPrefab = GameBuffs.Painkiller }]),
        Dose(ItemIds.Antidote, MedicineModels.Antidote)
            .Worth(2, 150, kg: 0.1f)
            .Used(1, () => [Cure(BuffIds.Poisoned), new Drug { healValue = 10 }]),
        Dose(ItemIds.Stimulant, MedicineModels.Stimulant)
            .Worth(3, 380, kg: 0.05f)
            .Used(0.6f, () => [new AddBuff { buffPrefab = GameBuffs.Stimulant }]),
        Dose(ItemIds.RegenShot, MedicineModels.RegenShot)
            .Worth(3, 420, kg: 0.05f)
            .Used(0.6f, () => [new AddBuff { buffPrefab = GameBuffs.Regeneration }]),
    ];

    /// <summary>
    /// Sets no action, so a Dose without a following Used would do nothing.
    /// </summary>
    private static ItemType Dose(int id, ItemModel model) => new ItemType(id, model, ItemTags.Medicine).Stacks(5);

    private static ItemType Kit(int id, ItemModel model, int total, int perUse, float seconds) =>
        new ItemType(id, model, ItemTags.Medicine)
            .Durable(total)
            .Used(
                seconds,
                () =>
                    [
                        new Drug
                        {
                            // Healing and durability use the same figure, so one point of
                            // durability buys one point of health and total is all a kit can heal.
                            // The cure for bleeding sets no durability cost of its own.
                            healValue = perUse,
                            useDurability = true,
                            durabilityUsage = perUse,
                            canUsePart = true,
                        },
                        Cure(BuffIds.Bleeding),
                    ]
            );

    /// <summary>
    /// Takes an id from BuffIds, whereas AddBuff takes a buff from GameBuffs.
    /// </summary>
    private static RemoveBuff Cure(int buff) => new() { buffID = buff };
}

/*
 * Builds the loot list by joining four groups, each written as a property whose rows go through a
 * small factory for their kind. The factories fix tags and stack size, so a row holds just id,
 * model and worth. The toolbox is the exception: it is constructed in place, with a Tool tag as
 * well and no Stacks call.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What raids are for: materials to build with, valuables to sell, and what the residents ask for.</summary>
internal static class Salvage
{
    /// <summary>
    /// Reads each group once. The groups are properties, so they can stand below this field; as
    /// static fields there they would still be null when this initializer runs, and spreading null
    /// throws. Use this list for lookups, since reading a group again builds a second set of items.
    /// </summary>
    public static readonly ItemType[] All = [.. Materials, .. Electronics, .. Valuables, .. Errands];

    private static ItemType[] Materials =>
        [
            Staple(ItemIds.ScrapMetal, MaterialModels.ScrapMetal).Worth(1, 20, kg: 0.5f),
            Staple(ItemIds.Planks, MaterialModels.Planks).Worth(1, 16, kg: 0.6f),
            Staple(ItemIds.Cloth, MaterialModels.Cloth).Worth(1, 16, kg: 0.1f),
            Staple(ItemIds.Bolts, MaterialModels.Bolts).Worth(1, 24, kg: 0.1f),
            Staple(ItemIds.Herbs, MaterialModels.Herbs).Worth(1, 18, kg: 0.05f),
            Material(ItemIds.DuctTape, MaterialModels.DuctTape).Worth(2, 50, kg: 0.15f),
            Material(ItemIds.Gunpowder, MaterialModels.Gunpowder).Worth(2, 70, kg: 0.25f),
            Material(ItemIds.Spring, MaterialModels.Spring).Worth(2, 60, kg: 0.1f),
            Material(ItemIds.Fuel, MaterialModels.Fuel).Worth(2, 90, kg: 1.2f),
            Material(ItemIds.Chemicals, MaterialModels.Chemicals).Worth(3, 160, kg: 0.4f),
            Material(ItemIds.ArmorFibre, MaterialModels.ArmorFibre).Worth(4, 420, kg: 0.3f),
            new ItemType(ItemIds.Toolbox, MaterialModels.Toolbox, ItemTags.Tool, ItemTags.Material).Worth(
                3,
                450,
                kg: 2.5f
            ),
        ];

    /// <summary>
    /// These carry the Material tag too, so a search by that tag finds them along with the planks
    /// and cloth. They stack to 10, half of what plain materials do.
    /// </summary>
    private static ItemType[] Electronics =>
        [
            Component(ItemIds.Wire, MaterialModels.Wire).Worth(1, 30, kg: 0.15f),
            Component(ItemIds.Battery, MaterialModels.Battery).Worth(2, 85, kg: 0.2f),
            Component(ItemIds.CircuitBoard, MaterialModels.CircuitBoard).Worth(3, 240, kg: 0.1f),
            Component(ItemIds.Motor, MaterialModels.Motor).Worth(4, 620, kg: 2),
            Component(ItemIds.PowerCore, MaterialModels.PowerCore).Worth(5, 2200, kg: 1.5f),
        ];

    /// <summary>
    /// Light pieces can beat dear ones for their weight: the silver ring has 1500 at 0.02 kg, or
    /// 75000 a kilo, while Zolmite has 5000 at 1.4 kg, about 3570 a kilo.
    /// </summary>
    private static ItemType[] Valuables =>
        [
            Valuable(ItemIds.Spoon, ValuableModels.Spoon).Worth(1, 60, kg: 0.05f),
            Valuable(ItemIds.Teacup, ValuableModels.Teacup).Worth(1, 110, kg: 0.2f),
            Valuable(ItemIds.AlarmClock, ValuableModels.AlarmClock).Worth(2, 240, kg: 0.5f),
            Valuable(ItemIds.Radio, ValuableModels.Radio).Worth(2, 380, kg: 1.6f),
            Valuable(ItemIds.PocketWatch, ValuableModels.PocketWatch).Worth(3, 750, kg: 0.15f),
            Valuable(ItemIds.Camera, ValuableModels.Camera).Worth(3, 950, kg: 0.8f),
            Valuable(ItemIds.SilverRing, ValuableModels.SilverRing).Worth(4, 1500, kg: 0.02f),
            Valuable(ItemIds.GoldNugget, ValuableModels.GoldNugget).Worth(4, 2300, kg: 0.9f),
            Valuable(ItemIds.Zolmite, ValuableModels.Zolmite).Worth(5, 5000, kg: 1.4f),
        ];

    private static ItemType[] Errands =>
        [
            Errand(ItemIds.SurveyNotes, PaperModels.SurveyNotes).Worth(2, 40, kg: 0.1f),
            Errand(ItemIds.PumpValve, ValuableModels.PumpValve).Worth(2, 60, kg: 1.5f),
            Errand(ItemIds.RecipeBook, PaperModels.RecipeBook).Worth(2, 60, kg: 0.5f),
            Errand(ItemIds.YardLedger, PaperModels.YardLedger).Worth(3, 100, kg: 0.7f),
            Errand(ItemIds.OverseerCore, ValuableModels.OverseerCore).Worth(5, 3000, kg: 2),
        ];

    private static ItemType Material(int id, ItemModel model) => new ItemType(id, model, ItemTags.Material).Stacks(20);

    /// <summary>Found by the bundle, because nearly everything at home is built from these.</summary>
    private static ItemType Staple(int id, ItemModel model) => new ItemType(id, model, ItemTags.Material).Stacks(20, 3);

    private static ItemType Component(int id, ItemModel model) =>
        new ItemType(id, model, ItemTags.Electronics, ItemTags.Material).Stacks(10);

    private static ItemType Valuable(int id, ItemModel model) => new(id, model, ItemTags.Valuable);

    /// <summary>
    /// Tagged neither Valuable nor Material, even where the row borrows a model from
    /// ValuableModels, so code that picks by those tags passes errand items over.
    /// </summary>
    private static ItemType Errand(int id, ItemModel model) => new(id, model, ItemTags.Quest, ItemTags.Special);
}

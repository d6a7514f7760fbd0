/*
 * Builds the keys and the formula papers as light items with a quality and a price. Key needs
 * nothing beyond its tag and id, while Paper also attaches a setting that names the formula it
 * teaches. All lists both, with the figures passed in by name.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What is handed in at home to be known for good: keys and formulas.</summary>
internal static class KeysAndPapers
{
    /// <summary>
    /// Quality and price are those of the paper and are set apart from the item it teaches: the
    /// suppressor is quality 4 at 1300, its formula quality 2 at 500.
    /// </summary>
    public static readonly ItemType[] All =
    [
        Key(ItemIds.FarmhouseKey, PaperModels.FarmhouseKey, quality: 2, price: 250),
        Key(ItemIds.CellarKey, PaperModels.CellarKey, quality: 2, price: 350),
        Key(ItemIds.WarehouseKey, PaperModels.WarehouseKey, quality: 3, price: 900),
        Key(ItemIds.SignalBoxKey, PaperModels.SignalBoxKey, quality: 3, price: 700),
        Key(ItemIds.PlantKeycard, PaperModels.PlantKeycard, quality: 4, price: 1600),
        Key(ItemIds.VaultKeycard, PaperModels.VaultKeycard, quality: 5, price: 3200),
        Paper(ItemIds.FormulaFragGrenade, ItemIds.FragGrenade, ThrowableModels.FragGrenade, quality: 2, price: 400),
        Paper(ItemIds.FormulaSuppressor, ItemIds.Suppressor, AccessoryModels.Suppressor, quality: 2, price: 500),
        Paper(ItemIds.FormulaGasMask, ItemIds.GasMask, GearModels.GasMask, quality: 3, price: 700),
        Paper(ItemIds.FormulaCompactSmg, ItemIds.CompactSmg, GunModels.CompactSmg.Model, quality: 3, price: 900),
        Paper(ItemIds.FormulaTraumaKit, ItemIds.TraumaKit, MedicineModels.TraumaKit, quality: 3, price: 800),
        Paper(ItemIds.FormulaLandmine, ItemIds.Landmine, ThrowableModels.Landmine, quality: 4, price: 1000),
        Paper(ItemIds.FormulaPlateCarrier, ItemIds.PlateCarrier, GearModels.PlateCarrier, quality: 4, price: 1400),
        Paper(ItemIds.FormulaGraphicsCard, ItemIds.GraphicsCard, PastimeModels.GraphicsCard, quality: 5, price: 2600),
    ];

    private static ItemType Key(int id, ItemModel model, int quality, int price) =>
        new ItemType(id, model, ItemTags.Key).Worth(quality, price, kg: 0.02f);

    /// <summary>
    /// Both ids are plain integers, so swapping them compiles: first the paper's own, then the
    /// taught item's. The subject only feeds the blueprint model and is not checked against
    /// teaches, so keep the two in step. The formula is stored by the name that ItemNames gives for
    /// the taught id.
    /// </summary>
    private static ItemType Paper(int id, int teaches, ItemModel subject, int quality, int price) =>
        new ItemType(id, PaperModels.Blueprint(subject), ItemTags.Formula)
            .Worth(quality, price, kg: 0.02f)
            .With(item => item.Entity.Add(new ItemSetting_Formula { formulaID = ItemNames.Of(teaches) }));
}

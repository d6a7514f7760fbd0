/*
 * Holds the crafting formulas as one fixed list, from which CreateSettings makes the collection
 * that the game uses. OnPaper builds a formula, and Known takes the result and marks it as
 * unlocked from the start. A formula's tags are matched against the tag that a station requires,
 * so one with two tags, such as the remedies, is offered at both kinds of station.
 */
using static Zolmet.Content.Items.ItemIds;
using static Zolmet.Content.Progression.CraftTags;

namespace Zolmet.Content.Progression;

/// <summary>What can be crafted. Making a thing costs about three quarters of its value, which is far more than a shop pays for it.</summary>
public static class Formulas
{
    /// <summary>
    /// The second argument is the yield of one craft, and the cost covers the whole batch: 30 small
    /// piercing rounds take 2 gunpowder and 3 scrap metal together. Some results feed later
    /// formulas. A first aid kit needs 3 bandages, which come in pairs, so starting from none it
    /// takes two batches and 6 cloth, with one bandage left over.
    /// </summary>
    public static readonly IReadOnlyList<CraftingFormula> All =
    [
        Known(Bandage, 2, new(10, (Cloth, 3)), Tinkering),
        Known(Satchel, 1, new(30, (Cloth, 5)), Tinkering),
        Known(TapedGrip, 1, new((DuctTape, 1), (Planks, 1)), Tinkering),
        Known(CanSilencer, 1, new((ScrapMetal, 2), (Cloth, 1), (Bolts, 1)), Tinkering),
        Known(PipeBomb, 1, new((ScrapMetal, 2), (Gunpowder, 1)), Tinkering),
        Known(FireBottle, 1, new(20, (Fuel, 1), (Cloth, 2)), Tinkering),
        Known(ShinyLure, 2, new(20, (Spoon, 1), (Wire, 2)), Tinkering),
        Known(Biscuit, 2, new((Apple, 2), (Herbs, 1)), Cooking),
        Known(GrilledFish, 1, new((Perch, 1), (Planks, 1)), Cooking),
        Known(Stew, 1, new((CannedBeans, 1), (Mushroom, 2), (ItemIds.Water, 1)), Cooking),
        Known(HerbPoultice, 1, new((Herbs, 2), (Cloth, 1)), Remedies, Science),
        Known(Antidote, 1, new(10, (Herbs, 4), (ItemIds.Water, 1)), Remedies, Science),
        Known(FirstAidKit, 1, new((Bandage, 3), (Herbs, 2), (DuctTape, 1)), Remedies, Science),
        Known(SmallRoundPiercing, 30, new(70, (Gunpowder, 2), (ScrapMetal, 3)), Smithing),
        Known(RifleRoundPiercing, 30, new(120, (Gunpowder, 3), (ScrapMetal, 4)), Smithing),
        Known(ShellFlechette, 12, new(100, (Gunpowder, 2), (Bolts, 5)), Smithing),
        Known(ScrapArmor, 1, new(150, (ScrapMetal, 8), (Cloth, 4), (Bolts, 4)), Smithing),
        OnPaper(Suppressor, 1, new(600, (ScrapMetal, 6), (Spring, 2), (CanSilencer, 1)), Smithing),
        OnPaper(CompactSmg, 1, new(800, (PipeSmg, 1), (Spring, 3), (Bolts, 6)), Smithing),
        OnPaper(PlateCarrier, 1, new(600, (ArmorFibre, 2), (ScrapMetal, 10), (Cloth, 8)), Smithing),
        OnPaper(FragGrenade, 1, new(30, (Gunpowder, 2), (Spring, 1), (ScrapMetal, 3)), Smithing),
        OnPaper(Landmine, 1, new(60, (Gunpowder, 3), (Battery, 1), (Wire, 2)), Science),
        OnPaper(GasMask, 1, new(500, (Chemicals, 2), (DuctTape, 3), (Cloth, 4)), Science),
        OnPaper(TraumaKit, 1, new(130, (FirstAidKit, 1), (Chemicals, 1), (Bandage, 4)), Science),
        OnPaper(GraphicsCard, 1, new(600, (OldGraphicsCard, 1), (CircuitBoard, 3), (Wire, 4)), Science),
    ];

    /// <summary>
    /// The spread makes a new list, so adding to or removing from the settings leaves All as it is.
    /// </summary>
    public static CraftingFormulaCollection CreateSettings() => new() { list = [.. All] };

    /// <summary>
    /// The id comes from the item's name in OnPaper, so two formulas for the same item would share
    /// an id, whatever their costs or stations.
    /// </summary>
    private static CraftingFormula Known(int itemId, int amount, Cost cost, params string[] stations) =>
        OnPaper(itemId, amount, cost, stations) with
        {
            unlockByDefault = true,
        };

    /// <summary>A formula that is learnt by registering its paper.</summary>
    private static CraftingFormula OnPaper(int itemId, int amount, Cost cost, params string[] stations) =>
        new()
        {
            id = ItemNames.Of(itemId),
            result = new(itemId, amount),
            cost = cost,
            tags = stations,
        };
}

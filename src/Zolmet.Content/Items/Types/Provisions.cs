/*
 * Builds the list of everything edible or drinkable as ready ItemType values. A row starts in Food
 * or Drink, which fix the tag and the stack size, then chains Worth and Used. The effects handed
 * to Used sit in a lambda, so they are made when that lambda is called, not when the list is
 * built, and every call makes new ones.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>Food and drink. A ten-minute raid costs about 40 energy and 50 water.</summary>
internal static class Provisions
{
    public static readonly ItemType[] All =
    [
        Food(ItemIds.Apple, FoodModels.Apple).Worth(1, 15, kg: 0.15f).Used(1, () => [Meal(10, water: 8)]),
        Food(ItemIds.Biscuit, FoodModels.Biscuit).Worth(1, 30, kg: 0.1f).Used(1, () => [Meal(22, water: -4)]),
        Food(ItemIds.CannedBeans, FoodModels.CannedBeans).Worth(2, 70, kg: 0.4f).Used(2.5f, () => [Meal(42, water: 6)]),
        Food(ItemIds.Chocolate, FoodModels.Chocolate)
            .Worth(2, 90, kg: 0.1f)
            .Used(1, () => [Meal(30), new Drug { healValue = 5 }]),
        Food(ItemIds.Mushroom, FoodModels.Mushroom)
            .Tagged(ItemTags.DestroyInBase)
            .Worth(1, 25, kg: 0.05f)
            .Used(1, () => [Meal(18), new DeadByChance { chance = 0.1f }]),
        Food(ItemIds.Stew, FoodModels.Stew)
            .Worth(3, 200, kg: 0.6f)
            .Used(3, () => [Meal(70, water: 25), Grant(GameBuffs.WellFed)]),
        Food(ItemIds.GrilledFish, FoodModels.GrilledFish)
            .Worth(2, 130, kg: 0.3f)
            .Used(2, () => [Meal(45), Grant(GameBuffs.WellFed)]),
        Drink(ItemIds.Water, FoodModels.Bottle).Worth(1, 30, kg: 0.5f).Used(1.5f, () => [Meal(0, water: 45)]),
        Drink(ItemIds.Soda, FoodModels.Soda).Worth(2, 55, kg: 0.35f).Used(1, () => [Meal(10, water: 35)]),
        Drink(ItemIds.Coffee, FoodModels.Coffee)
            .Worth(3, 150, kg: 0.5f)
            .Used(1.5f, () => [Meal(5, water: 30), Grant(GameBuffs.Stimulant)]),
        Food(ItemIds.RationPack, FoodModels.RationPack).Worth(3, 110, kg: 0.5f).Used(1.5f, () => [Surprise()]),
    ];

    /// <summary>
    /// Negative amounts pass straight through: a biscuit gives 22 energy and takes 4 water. Water
    /// left out counts as 0, as in chocolate.
    /// </summary>
    public static FoodDrink Meal(float energy, float water = 0) => new() { energyValue = energy, waterValue = water };

    private static ItemType Food(int id, ItemModel model) => new ItemType(id, model, ItemTags.Food).Stacks(5);

    private static ItemType Drink(int id, ItemModel model) => new ItemType(id, model, ItemTags.Drink).Stacks(3);

    private static AddBuff Grant(Buff buff) => new() { buffPrefab = buff };

    /// <summary>
    /// Whatever the pack yields has a row of its own in All, and the pack is not among its results,
    /// so one pack never opens into another. The paired numbers fall from 4 for beans to 1 for
    /// stew.
    /// </summary>
    private static UseToCreateItem Surprise() =>
        new()
        {
            descKey = "Usage_OpenRation",
            notificationKey = "Usage_OpenRation_Found",
            entries = new(
                (new(ItemIds.CannedBeans), 4),
                (new(ItemIds.Chocolate), 3),
                (new(ItemIds.Coffee), 2),
                (new(ItemIds.Stew), 1)
            ),
        };
}

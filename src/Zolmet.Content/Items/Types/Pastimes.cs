/*
 * Builds the items for fishing, basketball and mining. Fish and Card are presets for the repeated
 * kinds, and Rig makes the machine that the cards are put into. A card adds to the Performance of
 * its host, so the rig's output is the sum of what sits in its bays.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What the pond, the hoop and the mining rig need and give.</summary>
internal static class Pastimes
{
    /// <summary>
    /// Six normal cards at 2 each bring the rig to a Performance of 12, so a change here also moves
    /// the highest output.
    /// </summary>
    private const int CardBays = 6;
    private const int CoinCells = 6;

    /// <summary>
    /// Fishing and Mining are arrays and are spread; Basketball is a single item.
    /// </summary>
    public static readonly ItemType[] All = [.. Fishing, Basketball, .. Mining];

    /// <summary>
    /// The golden carp feeds no better than the catfish, 26 energy each, but is priced at 1400
    /// against 260, so its value lies in the sale.
    /// </summary>
    private static ItemType[] Fishing =>
        [
            new ItemType(ItemIds.FishingRod, PastimeModels.FishingRod, ItemTags.Tool, ItemTags.DontDropOnDead)
                .Worth(2, 240, kg: 0.6f)
                .Agent(
                    ItemAgents.HandheldKey,
                    root =>
                    {
                        // The agent brings no mesh, so the rod's model is added to root first.
                        root.AddModel(PastimeModels.FishingRod.Mesh);
                        return root.Add(new ItemAgent_FishingRod());
                    }
                ),
            new ItemType(ItemIds.Worm, PastimeModels.Worm, ItemTags.Bait).Worth(1, 12, kg: 0.01f).Stacks(20),
            new ItemType(ItemIds.ShinyLure, PastimeModels.ShinyLure, ItemTags.Bait).Worth(3, 90, kg: 0.02f).Stacks(10),
            Fish(ItemIds.Minnow, PastimeModels.Minnow, energy: 6).Worth(1, 30, kg: 0.1f),
            Fish(ItemIds.Perch, PastimeModels.Perch, energy: 14).Worth(2, 90, kg: 0.5f),
            Fish(ItemIds.Catfish, PastimeModels.Catfish, energy: 26).Worth(3, 260, kg: 1.8f),
            Fish(ItemIds.GoldenCarp, PastimeModels.GoldenCarp, energy: 26).Worth(5, 1400, kg: 1.4f),
            new ItemType(ItemIds.OldBoot, PastimeModels.OldBoot, ItemTags.Valuable).Worth(1, 10, kg: 0.7f),
        ];

    /// <summary>
    /// Priced at 0, and thrown through the same kind of setting as a grenade, with the ball as the
    /// thrown body.
    /// </summary>
    private static ItemType Basketball =>
        new ItemType(ItemIds.Basketball, PastimeModels.Basketball, ItemTags.Tool, ItemTags.Special)
            .Worth(1, 0, kg: 0.6f)
            .With(item =>
                item.AddThrow(
                    new() { grenadePfb = ThrownBodies.Basketball, createPickup = true },
                    reach: 9,
                    radius: 0.3f,
                    upwardSpeed: 7.5f
                )
            );

    private static ItemType[] Mining =>
        [
            Rig(),
            new ItemType(ItemIds.Coin, PastimeModels.Coin, ItemTags.Valuable, ItemTags.Special).Worth(
                5,
                2400,
                kg: 0.05f
            ),
            Card(ItemIds.OldGraphicsCard, PastimeModels.PotatoCard, MiningMachineCardDisplay.CardTypes.potato)
                .Worth(3, 800, kg: 0.4f)
                .AddsToHost("Performance", 1),
            Card(ItemIds.GraphicsCard, PastimeModels.GraphicsCard, MiningMachineCardDisplay.CardTypes.normal)
                .Worth(5, 3000, kg: 0.8f)
                .AddsToHost("Performance", 2),
        ];

    /// <summary>
    /// The meal is made inside the lambda, so each call gives a new one.
    /// </summary>
    private static ItemType Fish(int id, ItemModel model, float energy) =>
        new ItemType(id, model, ItemTags.Fish).Stacks(5).Used(2, () => [Provisions.Meal(energy)]);

    /// <summary>
    /// The shape is chosen apart from the model, so the caller has to pass a matching pair. The
    /// GraphicsCard tag is what the rig's slots ask for.
    /// </summary>
    private static ItemType Card(int id, ItemModel model, MiningMachineCardDisplay.CardTypes shape) =>
        new ItemType(id, model, ItemTags.GraphicsCard, ItemTags.Electronics).With(item =>
            item.Entity.Add(new ItemSetting_GPU { cardType = shape })
        );

    private static ItemType Rig()
    {
        // Performance starts at 0 so that the cards have a stat to add to: two normal cards and an
        // old one give 2 + 2 + 1 = 5.
        var rig = new ItemType(ItemIds.MiningRig, PastimeModels.MiningRig, ItemTags.Special)
            .Stat("Performance", 0)
            .Holds(CoinCells);
        // Counts from 1 and includes the last bay, so the slot keys run from Card1 to Card6.
        for (var bay = 1; bay <= CardBays; bay++)
            rig.Slot($"Card{bay}", Icons.Monitor, ItemTags.GraphicsCard);
        return rig;
    }
}

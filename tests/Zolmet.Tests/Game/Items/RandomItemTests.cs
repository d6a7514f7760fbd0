/*
 * Tests the random item rolls by their statistics and their durability rule by exact numbers. Roll
 * waits for a generation and returns its items; its default count of -1 leaves the number to the
 * description itself.
 */
using static Zolmet.Tests.Game.Items.ItemWorld;

namespace Zolmet.Tests.Game.Items;

public sealed class RandomItemTests : EngineTests<ItemWorld>
{
    [Fact]
    public void A_fixed_roll_gives_all_of_its_items_or_none_and_a_random_roll_draws_each_item()
    {
        var fixedRoll = new RandomItemGenerateDescription
        {
            fixedItem = true,
            fixedItemID = Nail,
            randomCount = (2, 2),
            chance = 0.5f,
        };
        var randomRoll = new RandomItemGenerateDescription
        {
            tags = new((new Tag { name = "Gear" }, 1)),
            qualities = new((0, 1)),
            chance = 0.5f,
        };

        // A count of one would mean that the chance was drawn per item. With 60 rolls at one half,
        // missing either outcome is practically impossible.
        var fixedCounts = Enumerable.Range(0, 60).Select(_ => Roll(fixedRoll).Count).ToHashSet();
        var drawn = Roll(randomRoll, count: 200);

        Assert.Equal([0, 2], fixedCounts.Order());
        // About 100 of 200 are expected with a deviation near 7, so these bounds are more than
        // four deviations away and the test does not fail by chance.
        Assert.InRange(drawn.Count, 70, 130);
        Assert.All(drawn, item => Assert.Contains(item.TypeID, (int[])[Charm, Pouch]));
        fixedRoll.randomCount = (0, 0);
        Assert.Empty(Roll(fixedRoll));
        Assert.Empty(Roll(randomRoll, count: 0));
    }

    /// <summary>
    /// An integrity of 0.6 caps 100 at 60: a full share gives 60 instead of 100, while a quarter
    /// gives 25 and is not touched by the cap.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f, 60)]
    [InlineData(0.25f, 0.6f, 25)]
    public void Rolled_wear_never_exceeds_what_the_lasting_loss_leaves(float share, float integrity, float durability)
    {
        var roll = new RandomItemGenerateDescription
        {
            controlDurability = true,
            durability = (share, share),
            durabilityIntegrity = (integrity, integrity),
        };
        var worn = engine.Make(Charm);
        worn.MaxDurability = 100;
        // Has no maximum durability, so the roll must leave both of its values at zero.
        var timeless = engine.Make(Charm);

        roll.SetDurabilityIfNeeded(worn);
        roll.SetDurabilityIfNeeded(timeless);

        Assert.Equal(durability, worn.Durability, 0.001f);
        Assert.Equal(1 - integrity, worn.DurabilityLoss, 0.001f);
        Assert.Equal((0f, 0f), (timeless.Durability, timeless.DurabilityLoss));
    }

    private List<Item> Roll(RandomItemGenerateDescription roll, int count = -1) => engine.Await(roll.Generate(count));
}

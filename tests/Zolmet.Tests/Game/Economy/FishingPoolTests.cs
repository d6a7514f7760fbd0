/*
 * Checks how a fishing pool's weighted draw takes modifications, and what it returns when empty.
 */
namespace Zolmet.Tests.Game.Economy;

public sealed class FishingPoolTests
{
    [Fact]
    public void Only_the_first_modification_of_a_type_counts_and_an_empty_pool_gives_nothing()
    {
        using var engine = new HeadlessEngine();
        var pool = new FishingPool { name = "Pond", entries = [new(1, 5), new(2, 0)] };

        // Type 1 falls to 5 - 5 = 0 and type 2 rises to 3. Were the later +100 counted, type 1
        // would turn up among the draws.
        var draws = Enumerable
            .Range(0, 50)
            .Select(_ => pool.GetRandom(new(1, -5), new(2, 3), new(1, 100), new(9, 100)));

        Assert.Equal([2], draws.Distinct());
        Assert.Equal(-1, new FishingPool { name = "Puddle" }.GetRandom());
        engine.Logged.ExpectError("Fishing Pool Puddle");
    }
}

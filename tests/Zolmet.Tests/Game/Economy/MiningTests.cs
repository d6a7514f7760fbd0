/*
 * Checks a mining rig that turns time into coins, also while the game is closed. Running starts a
 * rig and plugs in graphics cards up to a wanted performance; Reload then saves it, moves the
 * clock and starts a successor from the record. Other tests write a bad record themselves, or make
 * an item type fail, to see what survives.
 */
namespace Zolmet.Tests.Game.Economy;

public sealed class MiningTests : EconomyTest
{
    /// <summary>
    /// At performance 1 a coin takes 12 hours: 36.5 / 12 is 3 coins and 0.04 of the next. The tray
    /// holds six, after which the work stops at one finished coin. A clock set back pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 36.5, 3, 0.04)]
    [InlineData(12, 11, 2, 0.2)]
    [InlineData(0, 100, 0, 0)]
    [InlineData(1, -500, 0, 0)]
    [InlineData(1, 900_000, 6, 1)]
    public void Time_away_is_paid_at_the_saved_rate_until_the_tray_is_full(
        int performance,
        double hoursAway,
        int coins,
        double work
    )
    {
        var rig = Reload(Running(performance), new BitcoinMiner(), TimeSpan.FromHours(hoursAway));
        game.StepSeconds(1);

        Assert.Equal(coins, rig.Item!.Inventory!.Count());
        Assert.Equal(work, rig.Progress, tolerance: 0.01);
    }

    [Theory]
    [InlineData(double.NaN, long.MaxValue)]
    [InlineData(double.PositiveInfinity, long.MaxValue)]
    [InlineData(0, long.MinValue)]
    public void Stored_numbers_that_make_no_sense_mint_nothing(double work, long ticks)
    {
        var miner = ItemTreeData.FromItem(game.Make(ItemIds.MiningRig));
        SavesSystem.Save(BitcoinMiner.SaveKey, new BitcoinMiner.SaveData(miner, work, float.NaN, ticks));

        // The rig must still start, with its work back at zero.
        var rig = Start(new BitcoinMiner());

        Assert.Equal((true, 0), (rig.Initialized, rig.Progress));
        Assert.Empty(rig.Item!.Inventory!);
    }

    [Fact]
    public void A_coin_that_cannot_be_made_costs_no_work()
    {
        var rig = Running(performance: 1);
        rig.coinItemID = UnknownItem;
        // 13 hours are 13 / 12 = 1.08 coins of work, enough for one. It must stay on the rig until
        // the coin can be made.
        game.Clock.Advance(TimeSpan.FromHours(13));
        game.Step(10);
        Assert.True(rig.Progress > 1);

        rig.coinItemID = ItemIds.Coin;
        game.Step(10);
        Assert.Single(rig.Item!.Inventory!);
    }

    [Fact]
    public void A_rig_that_cannot_be_rebuilt_leaves_its_record_alone()
    {
        var rig = Running(performance: 12);
        Break(ItemIds.MiningRig);

        rig = Reload(rig, new BitcoinMiner());
        // Saves while the failed rig is in place, since this is when it could overwrite the good
        // record.
        SavesSystem.CollectSaveData();

        Assert.False(rig.Loading || rig.Initialized);
        Assert.Equal(12, SavesSystem.Load<BitcoinMiner.SaveData>(BitcoinMiner.SaveKey).cachedPerformance);
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_kept_spare_and_a_new_rig_starts()
    {
        SavesSystem.Save(BitcoinMiner.SaveKey, "rubbish");
        game.Logged.AllowErrors(BitcoinMiner.SaveKey);

        Assert.True(Start(new BitcoinMiner()).Initialized);
        // The unreadable value moves to a spare key, so the new rig's saves cannot destroy it.
        Assert.Equal("rubbish", SavesSystem.Load<string>(BitcoinMiner.SaveKey + ".spare.1"));
    }

    private BitcoinMiner Running(int performance)
    {
        var rig = Start(new BitcoinMiner());
        // Ends only when the cards reach the target, so the rig's slots must be able to hold
        // enough of them. For 0 nothing is plugged in.
        while (rig.Performance < performance)
            rig.Item!.TryPlug(
                game.Give(performance == 1 ? ItemIds.OldGraphicsCard : ItemIds.GraphicsCard),
                emptyOnly: true
            );
        game.Step(3);
        return rig;
    }
}

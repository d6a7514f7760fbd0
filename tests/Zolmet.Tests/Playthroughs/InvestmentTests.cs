/*
 * Plays one long story in which perks, keys, a formula, buildings and a paid site are bought at
 * home, then checked in a raid, after a restart and across two save slots. Snapshots of the
 * player's standing carry the checks: one is taken before anything is bought, one is written out
 * as the expected result, and later states are compared with these two. The steps build on each
 * other, so their order matters.
 */
namespace Zolmet.Tests.Playthroughs;

public sealed class InvestmentTests
{
    private static Cost CostOf(string buildingId) => BuildingManager.GetBuildingInfo(buildingId).cost;

    [Fact]
    public void What_is_invested_at_home_counts_in_raids_survives_a_restart_and_stays_in_its_slot()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        // Taken before the first purchase, since the new game in the other slot must match it at
        // the end.
        var untouched = Standing.Of(game);

        EXPManager.AddExp(350);
        foreach (
            var (tree, perk) in new[]
            {
                (PerkTrees.Fitness, 0),
                (PerkTrees.Housekeeping, 0),
                (PerkTrees.Housekeeping, 2),
            }
        )
        {
            // Money and goods are handed over just before each purchase, so the check for empty
            // pockets and storage below shows that every cost was really taken.
            game.Afford(tree.Perks[perk].Cost);
            player.LearnPerk(tree.Id, tree.Perks[perk].Id);
        }
        player.Register(game.Give(ItemIds.FarmhouseKey));
        player.Register(game.Give(ItemIds.FormulaSuppressor));
        // The three share one row and stand four apart in x, at -4, 0 and 4.
        foreach (var (building, x) in new[] { (BuildingIds.Stove, -4), (BuildingIds.Forge, 0), (BuildingIds.Shed, 4) })
        {
            game.Afford(CostOf(building));
            player.Build(building, x, 2);
        }
        game.Afford(CraftingManager.GetFormula("Suppressor").cost);
        player.Craft(ItemIds.Suppressor);
        game.Afford(WaterTower().cost);
        player.PayForSite(ConstructionIds.WaterTower);

        var invested = new Standing(
            Level: 2,
            MaxHealth: 110,
            MaxWeight: 53,
            StorageCells: 42,
            Buildings: 3,
            true,
            true,
            true,
            true
        );
        Assert.Equal(invested, Standing.Of(game));
        Assert.Equal((0, 0), (EconomyManager.Money, PlayerStorage.Inventory!.Count()));
        Assert.Equal(ItemIds.Suppressor, Assert.Single(game.Bag).TypeID);

        game.StepSeconds(12);
        player.GoRaiding(SceneIds.OrchardRoad);
        // Current health is compared too, so the raid must start with the raised maximum filled
        // up, 110 of 110.
        Assert.Equal(
            (110, 110, 53),
            (game.Character.Health.CurrentHealth, game.Character.Health.MaxHealth, game.Character.MaxWeight)
        );
        var farmhouse = Component
            .FindEvery<InteractableBase>(includeInactive: true)
            .First(handle => handle is { requireItem: true, requireItemId: ItemIds.FarmhouseKey });
        // Puts the character one unit from the handle, so the walk through the map plays no part
        // in this check.
        game.Place(farmhouse.Entity.Position + Vector3.Back);
        player.Use(farmhouse);
        Assert.True(farmhouse.Entity.GetInParents<Door>()!.IsOpen);
        game.TravelTo(SceneIds.Base);

        game.Restart();
        player.ContinueGame();
        Assert.Equal(invested, Standing.Of(game));

        // Read before the first switch, because CurrentSlot is expected to follow the choice and
        // the way back needs the old number.
        var slot = SavesSystem.CurrentSlot;
        SwitchTo(slot + 1);
        player.StartNewGame();
        game.TravelTo(SceneIds.Base);
        Assert.Equal(untouched, Standing.Of(game));

        SwitchTo(slot);
        player.ContinueGame();
        Assert.Equal(invested, Standing.Of(game));

        // Ends in the menu with a slot chosen but no game running, so the caller must start or
        // continue one next.
        void SwitchTo(int other)
        {
            game.Restart();
            player.OpenMainMenu();
            player.ChooseSlot(other);
        }
    }

    private static ConstructionSite WaterTower() =>
        Component.FindEvery<ConstructionSite>().Single(site => site._key == ConstructionIds.WaterTower);

    /// <summary>
    /// As a record it compares by value, so a single Assert.Equal covers all the fields and a
    /// failure prints both sides.
    /// </summary>
    private sealed record Standing(
        int Level,
        float MaxHealth,
        float MaxWeight,
        int StorageCells,
        int Buildings,
        bool HasKey,
        bool HasFormula,
        bool HasCoffee,
        bool HasTower
    )
    {
        /// <summary>
        /// Call it only at home: WaterTower uses Single, which throws unless exactly one such site
        /// is in the level.
        /// </summary>
        public static Standing Of(HeadlessGame game) =>
            new(
                EXPManager.Level,
                game.Character.Health.MaxHealth,
                game.Character.MaxWeight,
                PlayerStorage.Inventory!.Capacity,
                Component.FindEvery<Building>().Count,
                MasterKeysManager.IsActive(ItemIds.FarmhouseKey),
                CraftingManager.IsFormulaUnlocked("Suppressor"),
                EconomyManager.IsUnlocked(ItemIds.Coffee),
                WaterTower().builtGameObjects[0]!.IsActive
            );
    }
}

/*
 * Loads a save that was kept from an earlier time, continues it and compares what comes up with
 * fixed values. The three assertion helpers read the game's global managers as well as the
 * character, so they run right after the save is continued, before the raid can change anything.
 * The raid comes last because the tomb and its map marker are looked for in the raid scene and not
 * at home.
 */
namespace Zolmet.Tests.Playthroughs;

public sealed class KeptSaveTests
{
    [Fact]
    public void A_game_saved_by_the_first_version_goes_on_where_it_stood()
    {
        using var game = KeptSave.Install();

        game.Player.ContinueGame();

        AssertCareer();
        AssertBelongings(game);
        AssertHome(game);

        game.Player.GoRaiding(SceneIds.OrchardRoad);

        Assert.Single(Component.FindEvery<MapMarkerPOI>());
        // A tomb is told from other boxes by its entity name, which is that of the tomb prefab.
        // The returned box is not used; the call is here for the search, which needs a tomb with
        // the scrap pistol in it.
        game.Player.Find<InteractableLootbox>(tomb =>
            tomb.Entity.Name == GameplayDataSettings.Prefabs.lootBoxPrefab_Tomb.Entity.Name
            && tomb.Inventory!.Any(item => item.TypeID == ItemIds.ScrapPistol)
        );
    }

    private static void AssertCareer()
    {
        Assert.Equal(
            (RuleIndex.Easy, 5520, 1260),
            (GameRulesManager.SelectedRuleIndex, EconomyManager.Money, EXPManager.EXP)
        );
        Assert.True(EndowmentManager.GetEndowmentUnlocked(EndowmentIndex.Berserker));

        var quests = QuestManager.Instance!;
        Assert.Equal([QuestIds.SettlingIn], quests.HistoryQuests.Select(quest => quest.id));
        // The active quests are sorted by id first, so their order in the save does not matter,
        // but the expected ids must stand in ascending order.
        Assert.Equal(
            [QuestIds.ThereAndBack, QuestIds.Windfalls, QuestIds.ToothAndClaw],
            quests.ActiveQuests.Select(quest => quest.id).Order()
        );
        Assert.Equal(
            [false, true],
            quests
                .ActiveQuests.Single(quest => quest.id == QuestIds.ThereAndBack)
                .tasks.Select(task => task.IsFinished())
        );

        var perks = PerkTreeManager.GetPerkTree(PerkTreeIds.Gunplay)!.Perks;
        // Single also requires that no second perk in this tree is unlocked, and likewise below
        // that just one is being researched.
        Assert.Equal(PerkIds.SteadyPaws, perks.Single(perk => perk.Unlocked).Entity.Name);
        Assert.Equal(PerkIds.QuickFingers, perks.Single(perk => perk.IsResearching).Entity.Name);
    }

    private static void AssertBelongings(HeadlessGame game)
    {
        var rifle = game.Character.GetGun()!;
        Assert.Equal((ItemIds.AssaultRifle, 30), (rifle.Item!.TypeID, rifle.BulletCount));
        Assert.Equal(ItemIds.RedDot, rifle.Item.Slots!.Single(slot => slot.Key == "Sight").Content?.TypeID);
        // Both sides follow the order of the id array, so a new item has to go into the same
        // position in both lists.
        Assert.Equal(
            [(ItemIds.RifleRound, 45), (ItemIds.SmallRound, 30), (ItemIds.Bandage, 2), (ItemIds.PaddedVest, 1)],
            new[] { ItemIds.RifleRound, ItemIds.SmallRound, ItemIds.Bandage, ItemIds.PaddedVest }.Select(id =>
                (id, (int)Belongings.Count()[$"item {id}"])
            )
        );
        Assert.Equal(ItemIds.PipeBomb, ItemShortcut.Get(0)?.TypeID);
        Assert.Equal([3, 4], PlayerStorage.Inventory!.Select(item => item.StackCount));
        // The colour channel is compared without a tolerance, so any rounding on the way through
        // the save and the model fails the test.
        Assert.Equal(
            0.8392157f,
            game.Character.characterModel!.CustomFace!.ConvertToSaveData().headSetting.mainColor.B
        );
    }

    private static void AssertHome(HeadlessGame game)
    {
        Assert.True(MasterKeysManager.IsActive(ItemIds.CellarKey));
        Assert.True(CraftingManager.IsFormulaUnlocked("Suppressor"));
        Assert.True(BuildingManager.Any(BuildingIds.Stove));
        Assert.Equal(ConstructionIds.WaterTower, game.Player.Find<ConstructionSite>(site => site.wasBuilt)._key);
        Assert.Equal(ItemIds.OldGraphicsCard, BitcoinMiner.Instance!.Item!.Slots![0].Content?.TypeID);
    }
}

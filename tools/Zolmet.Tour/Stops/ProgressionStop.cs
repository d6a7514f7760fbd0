/*
 * Takes one base save through its means of growth, with a picture at each step. Visit adds
 * experience first, then runs perks, registers, crafting, the builder and the construction sites
 * in turn, all on the same game state. Costs are covered with Afford just before they are needed,
 * and each section closes its screens with Escape so that the next can open its own.
 */
namespace Zolmet.Tour.Stops;

/// <summary>Perks, registers, crafting and the builder, and the yard before and after it is built up.</summary>
internal sealed class ProgressionStop : ITourStop
{
    /// <summary>
    /// Grid cells for ClickCell, built in this order once the stove has taken (-3, 0).
    /// </summary>
    private static readonly (string Id, int X, int Z)[] Village =
    [
        (BuildingIds.HerbGarden, -5, -3),
        (BuildingIds.Shed, 1, 4),
        (BuildingIds.Forge, -3, 4),
        (BuildingIds.TrainingYard, 0, -3),
        (BuildingIds.RadioMast, 6, -2),
        (BuildingIds.Bathhouse, 1, 1),
        (BuildingIds.Laboratory, 5, 3),
    ];

    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.Base);
        EXPManager.AddExp(1200);
        ShowPerks(guide);
        ShowRegisters(guide);
        ShowCrafting(guide);
        ShowBuilder(guide);
        ShowSites(guide);
    }

    private static void ShowPerks(Guide guide)
    {
        var player = guide.Player;
        // Covers the first three perks of the tree, so it needs at least that many; the slice
        // throws on fewer.
        foreach (var perk in PerkTrees.Gunplay.Perks[..3])
            guide.Game.Afford(perk.Cost);
        player.LearnPerk(PerkTreeIds.Gunplay, PerkIds.SteadyPaws);
        player.AimAt(Burrow.Spots.PerkStation.Position);
        player.Settle();
        guide.Picture("study");
        player.OpenPerkTree(PerkTreeIds.Gunplay);
        player.ChoosePerk(PerkIds.QuickFingers);
        player.ClickText("UI_Perk_Begin");
        guide.Picture("perk-research");
        player.Press(Key.Escape);
        player.OpenPerkTree(PerkTreeIds.Housekeeping);
        player.ChoosePerk(PerkIds.PackRat);
        guide.Picture("perk-locked");
        player.Press(Key.Escape);
    }

    private static void ShowRegisters(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        // This first key is registered outright, which gives the key index below an active entry
        // to click. The second is only put into the register for its picture and is not submitted.
        player.Register(game.Give(ItemIds.CellarKey));
        var (key, paper) = (game.Give(ItemIds.CellarKey), game.Give(ItemIds.FormulaSuppressor));
        player.OpenRegisterFor(key);
        player.DoubleClick(player.PlaceOf(key));
        guide.Picture("key-register");
        player.Press(Key.Escape);
        player.OpenRegisterFor(paper);
        player.DoubleClick(player.PlaceOf(paper));
        player.ClickText("UI_Register_Submit");
        game.StepSeconds(0.5f);
        guide.Picture("formula-register");
        player.ClickAnywhere();
        player.Settle();
        player.Press(Key.Escape);

        player.OpenInventory();
        player.ClickText("UI_Tab_Keys");
        player.Click(player.Find<MasterKeysIndexEntry>(entry => entry.Active));
        guide.Picture("key-index");
        player.ClickText("UI_Tab_Formulas");
        // The entry is looked up by the item the formula makes, not by the formula paper
        // registered above.
        player.Click(player.Find<FormulasIndexEntry>(entry => entry.ItemID == ItemIds.Suppressor));
        guide.Picture("formula-index");
        player.Press(Key.Escape);
    }

    private static void ShowCrafting(Guide guide)
    {
        guide.Player.ChooseFormula(ItemIds.Satchel);
        guide.Picture("craft");
        guide.Player.Press(Key.Escape);
    }

    private static void ShowBuilder(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        game.Afford(BuildingManager.GetBuildingInfo(BuildingIds.Stove).cost);
        player.OpenBuilder();
        player.ChooseBuilding(BuildingIds.Stove);
        // Pointing without clicking keeps the stove unplaced for this picture; the click that
        // follows puts it down.
        player.PointAtCell(-3, 0);
        guide.Picture("builder-placing");
        player.ClickCell(-3, 0);
        foreach (var (id, x, z) in Village)
        {
            // Each building is paid for in its own turn, before it is chosen.
            game.Afford(BuildingManager.GetBuildingInfo(id).cost);
            player.ChooseBuilding(id);
            player.ClickCell(x, z);
        }
        // The right click opens the menu of the stove placed earlier, so it must aim at the same
        // cell.
        player.ClickCell(-3, 0, MouseKey.Right);
        guide.Picture("builder-menu");
        player.Press(Key.Escape);
        game.Place(Burrow.Spots.BuildingGround.Position + new Vector3(-1, 0, -1));
        game.StepSeconds(2);
        guide.Picture("buildings");
    }

    private static void ShowSites(Guide guide)
    {
        // Every site is pictured from one spot, before and after payment. With a site at (10, 0,
        // 5) facing (0, 0, 1), the player stands at (10, 0, 7.6). The key names both pictures and
        // also tells PayForSite which site to build.
        foreach (var site in Component.FindEvery<ConstructionSite>())
        {
            guide.Game.Place(site.Entity.Position + site.Entity.Forward * 2.6f);
            guide.Game.StepSeconds(1);
            guide.Picture(site._key + "-ruin");
            guide.Game.Afford(site.cost);
            guide.Player.PayForSite(site._key);
            guide.Game.StepSeconds(1);
            guide.Picture(site._key + "-built");
        }
    }
}

/*
 * Plays through building in the base level, both through the builder's own screen and by calling
 * BuildingManager directly. A test first calls Afford for a building type, then selects and places
 * it with Player, or buys it at a grid position with BuyAndPlace. Results are read from Standing,
 * the saved-area view of what is built, and from the Building components in the world. The last
 * tests check the plot's free cells and the price cards of the construction sites.
 */
namespace Zolmet.Tests.Game.Base;

public sealed class BuilderTests() : GameTests(HeadlessGame.InLevel(SceneIds.Base))
{
    /// <summary>
    /// Looked up anew on each read, so a test sees the buildings as they are after its latest step.
    /// </summary>
    private static IReadOnlyList<BuildingManager.BuildingData> Standing =>
        BuildingManager.GetAreaData(ProgressionStations.BuildingAreaId)!.Buildings;

    [Fact]
    public void A_building_is_turned_placed_and_packed_away_in_each_of_three_ways_for_one_payment()
    {
        // The shed is paid for just this once; the later placings have to live on what packing it
        // away gives back.
        Afford(BuildingIds.Shed);
        var weight = game.Character.MaxWeight;
        Player.OpenBuilder();

        Player.ChooseBuilding(BuildingIds.Shed);
        Player.Press(Key.Q);
        Player.ClickCell(0, 0);
        Assert.Equal(new Footprint(new(8, -12), new(2, 3)), Assert.Single(Standing).Footprint);
        Assert.Equal((BuildingRotation.ThreeQuarter, weight + 8), (Standing[0].Rotation, game.Character.MaxWeight));

        // The first way is the menu on the building, the second a picking mode followed by a click
        // on the building, and the third holding the button on the shed's card until nothing
        // stands.
        Player.ClickCell(0, 1, MouseKey.Right);
        Player.ClickText("UI_Builder_Recycle");
        PlaceAgain();
        Player.ClickText("UI_Builder_PickToRecycle");
        Player.ClickCell(0, 0);
        PlaceAgain();
        Player.Hover(Player.Find<BuildingBtnEntry>(card => card.Info.id == BuildingIds.Shed).recycleButton);
        game.Input.Hold(MouseKey.Left);
        game.StepUntil(() => Standing.Count == 0);
        game.Input.Release(MouseKey.Left);
        Player.Settle();
        Assert.Empty(Component.FindEvery<Building>());

        void PlaceAgain()
        {
            // Packing away must undo the weight bonus of 8 and return no money. The token count of
            // 0 after the next placing shows that the returned building was used up by it.
            Assert.Empty(Standing);
            Assert.Equal((weight, 0), (game.Character.MaxWeight, EconomyManager.Money));
            Player.ChooseBuilding(BuildingIds.Shed);
            Player.ClickText("UI_Builder_Turn");
            Player.ClickCell(0, 0);
            Assert.Equal(0, Assert.Single(Standing).Info.TokenAmount);
        }
    }

    [Fact]
    public void Nothing_is_built_off_the_plot_on_a_neighbour_or_through_the_list_and_closing_drops_the_ghost()
    {
        Afford(BuildingIds.Stove);
        Player.Build(BuildingIds.Stove, 0, 0);
        var cost = Afford(BuildingIds.Shed);
        Player.OpenBuilder();
        // The same cell is pointed at twice, before and after a type is chosen, because placing
        // gives the right button another meaning.
        Player.PointAtCell(0, 0);
        Assert.True(HoverOffersOptions(), "Over a building the plate offers its options.");
        Player.ChooseBuilding(BuildingIds.Shed);
        Player.PointAtCell(0, 0);
        Assert.False(HoverOffersOptions(), "The right button cancels a placing, yet the plate offers options.");

        // Cell (6, 0) lies off the plot and (1, 0) runs into the stove at (0, 0). Holding D then
        // moves the view, so that (-4, -2) comes to lie behind the list.
        Player.ClickCell(6, 0);
        Player.ClickCell(1, 0);
        game.Input.Hold(Key.D);
        game.StepSeconds(1.5f);
        game.Input.Release(Key.D);
        Player.PointAtCell(-4, -2);
        // Proves that the pointer really is over an element that keeps clicks; otherwise the next
        // click would show nothing about the list.
        Assert.NotNull(UiSystem.HitTest(Mouse.Position)?.Entity.GetInParents<KeepsClicks>());
        Player.ClickCell(-4, -2);
        Player.Press(Key.Escape);

        // Inactive buildings are counted too, so a ghost that was merely hidden on closing would
        // fail here. The shed's cost must still be in hand.
        Assert.Equal(BuildingIds.Stove, Assert.Single(Component.FindEvery<Building>(includeInactive: true)).ID);
        Assert.True(cost.Enough);
    }

    private static bool HoverOffersOptions()
    {
        var options = "UI_Builder_Menu".ToPlainText();
        return Component.FindEvery<Label>().Any(label => label.Text == options);
    }

    [Fact]
    public void Choosing_a_type_without_a_template_drops_the_ghost_and_builds_nothing()
    {
        var cost = Afford(BuildingIds.Shed);
        Afford(BuildingIds.Stove);
        Player.OpenBuilder();
        // The stove puts a ghost in place first, so that the failed choice of the shed has
        // something to drop. The shed's template is removed only once the builder is open.
        Player.ChooseBuilding(BuildingIds.Stove);
        BuildingDataCollection.Instance!.prefabs.RemoveAll(template => template.ID == BuildingIds.Shed);
        game.Logged.AllowErrors("has no template");

        Player.ChooseBuilding(BuildingIds.Shed);
        Player.ClickCell(0, 0);

        Assert.False(BuilderView.Instance!.placingModeInputIndicator.IsActive);
        Assert.Empty(Component.FindEvery<Building>(includeInactive: true));
        Assert.Empty(Standing);
        Assert.True(cost.Enough);
    }

    [Fact]
    public void A_laboratory_does_the_work_of_a_herb_garden_without_counting_as_one()
    {
        Afford(BuildingIds.Laboratory);

        BuildingManager.BuyAndPlace(ProgressionStations.BuildingAreaId, BuildingIds.Laboratory, new(8, -12), default);

        // The stat shows the garden's effect, while the count by id must not take the laboratory
        // for a herb garden.
        Assert.Equal(0.1f, game.CharacterItem.GetStat("HealGain")!.Value);
        Assert.Equal(0, BuildingManager.GetBuildingAmount(BuildingIds.HerbGarden));
    }

    [Fact]
    public void The_bath_heals_and_the_radio_opens_the_map_table()
    {
        foreach (var (id, x) in new[] { (BuildingIds.Bathhouse, 4), (BuildingIds.RadioMast, 10) })
        {
            Afford(id);
            BuildingManager.BuyAndPlace(ProgressionStations.BuildingAreaId, id, new(x, -10), default);
        }
        var health = game.Character.Health;
        // Health starts at 1 so that a bath that did nothing could not pass.
        health.CurrentHealth = 1;

        Player.Use(Player.Station("Building_Bathhouse_Use"));

        Assert.Equal(health.MaxHealth, health.CurrentHealth);
        Player.Open<MapSelectionView>(Player.Station("Building_RadioMast_Use"));
    }

    [Fact]
    public void Every_cell_of_the_plot_is_free_and_every_pay_point_has_one_label()
    {
        var area = Player.Find<BuildingArea>();

        // Tries a footprint of one cell on each cell in turn, so anything in the scene that blocks
        // the plot is named by its cell.
        Assert.DoesNotContain(area.Cells.ToCells(), cell => area.PhysicsCollide(GridCoord.One, default, cell));
        Assert.Equal(3, Component.FindEvery<CostTakerHUD_Entry>().Count);
    }

    [Fact]
    public void A_price_card_stays_on_the_screen_and_off_the_character_all_round_its_site()
    {
        var camera = Camera.Main!;
        // Walks round each site at four offsets, two close by and two 9.5 units to either side,
        // and waits a second at each for the card to settle.
        foreach (var site in Component.FindEvery<ConstructionSite>())
        foreach (var at in (Vector3[])[new(0, 0, 1.8f), new(1.5f, 0, 1.5f), new(-9.5f, 0, 0), new(9.5f, 0, 0)])
        {
            game.Place(site.Entity.Position + at);
            game.StepSeconds(1);
            var card = Component.FindEvery<CostTakerHUD_Entry>().Single(entry => entry.Target == site.costTaker);
            var bounds = card.Entity.Rect.ScreenBounds;
            var feet = game.Character.Entity.Position;

            var screen = new Rect(Vector2.Zero, Display.Size);
            Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max), $"{site._key} {at} {bounds}");
            // Three points up the body, from 0.2 to 1.4 above the feet, are projected to the
            // screen; none may fall inside the card.
            foreach (var height in (float[])[0.2f, 0.8f, 1.4f])
                Assert.False(bounds.Contains(camera.WorldToScreen(feet + Vector3.Up * height).XY), $"{site._key} {at}");
        }
    }

    /// <summary>
    /// Returns the cost so that a test can later ask whether it is still Enough, which shows that
    /// nothing was paid.
    /// </summary>
    private Cost Afford(string buildingId)
    {
        var cost = BuildingManager.GetBuildingInfo(buildingId).cost;
        game.Afford(cost);
        return cost;
    }
}

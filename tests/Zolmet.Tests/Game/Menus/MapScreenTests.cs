/*
 * Drives the full-screen map through a headless game and checks centring, dragging, zooming,
 * markers and the layout of place names. Most tests enter the two-area level below, open the map
 * with M, then compare screen positions; the last one walks a shipped scene through its zoom
 * range. OnScreen turns a world place into a screen point through the live map, and AssertNear
 * compares points with a small tolerance. Both the map and the middle of the screen are read
 * afresh at each use, so a game must be running and its map created first.
 */
namespace Zolmet.Tests.Game.Menus;

public sealed class MapScreenTests
{
    private const string Field = "TwoAreas_Field";
    private const string Cellar = "TwoAreas_Cellar";

    /// <summary>
    /// The player starts in the field at the origin, and the cellar lies 500 units away, so a place
    /// converted with the wrong area key would land far off.
    /// </summary>
    private static readonly LevelPlan TwoAreas = new()
    {
        Id = "TwoAreas",
        Kind = LevelKind.Raid,
        Areas = [TestGround.Area(Field, Vector3.Zero, startsHere: true), TestGround.Area(Cellar, new(500, 0, 40))],
    };

    private static Vector2 Middle => Display.Size / 2;

    private static MiniMapView Map => MiniMapView.Instance!;

    [Fact]
    public void The_map_opens_on_the_player_the_way_up_that_the_screen_is()
    {
        using var game = HeadlessGame.InLevel(TwoAreas);
        var place = new Vector3(20, 0, -10);
        game.Place(place);
        game.Player.Press(Key.M);

        AssertNear(Middle, OnScreen(place));
        // A point ten units ahead of the camera must lie straight up from the middle. The expected
        // vector borrows the measured length, so the check is of direction alone and holds at
        // whatever zoom the map opens.
        var ahead = OnScreen(place + 10 * Camera.Main!.Entity.Forward.Flat) - Middle;
        AssertNear(Vector2.UnitY * ahead.Length(), ahead);
        AssertNear(Middle, game.Player.Find<PointOfInterestEntry>().Entity.Rect.ScreenPosition);
    }

    [Fact]
    public void The_map_follows_a_drag_zooms_about_the_middle_and_cannot_be_lost()
    {
        using var game = HeadlessGame.InLevel(TwoAreas);
        game.Player.Press(Key.M);
        var offset = new Vector2(120, -60);

        // The world origin sits at the middle when the map opens, so after the drag it must be
        // displaced by exactly the drag's offset.
        game.Input.Drag(Middle + new Vector2(80), Middle + new Vector2(80) + offset);
        AssertNear(Middle + offset, OnScreen(Vector3.Zero));

        var scale = Map.display.Entity.LocalScale.X;
        game.Input.Scroll(2);
        var growth = Map.display.Entity.LocalScale.X / scale;
        Assert.InRange(growth, 1.2f, 2);
        // Zooming about the middle stretches the origin's distance from it by the same factor as
        // the scale: at a growth of 1.5, the offset (120, -60) becomes (180, -90).
        AssertNear(Middle + offset * growth, OnScreen(Vector3.Zero));

        // Far more scrolling than the range holds, to show that slider and scale both stop at
        // their lower end.
        game.Input.Scroll(-50);
        Assert.Equal((0, Map.zoomMin), (Map.zoomSlider.Value, Map.display.Entity.LocalScale.X));

        // Ten drags ask for 5000 by 2000 pixels in total. The map must still lie under the middle
        // of the screen afterwards, which the hit test proves.
        for (var i = 0; i < 10; i++)
            game.Input.Drag(Middle, Middle + new Vector2(500, 200));
        Assert.NotNull(UiSystem.HitTest(Middle)?.Entity.Get<MiniMapDisplayEntry>());
    }

    [Fact]
    public void Markers_outlast_a_change_of_area_and_a_restart_until_they_are_clicked()
    {
        using var game = HeadlessGame.InLevel(TwoAreas);
        Vector3 inField = new(12, 0, 8),
            inCellar = new(490, 0, 55);
        game.Player.Press(Key.M);
        // A left click on empty ground must leave no marker. If it did, that marker would come
        // first in the list and the position check on the first one would fail.
        game.Input.Click(OnScreen(-inField));
        game.Input.Click(OnScreen(inField), MouseKey.Right);
        game.Player.Press(Key.M);

        Assert.True(
            game.Await(MultiSceneCore.Instance!.LoadAndTeleport(new MultiSceneLocation(Cellar, "Places/Middle")))
        );
        game.WaitUntilPlayable();
        game.Player.Press(Key.M);
        // The icon and colour picked in the panel apply to the marker placed next, which is how
        // the second marker can be told from the first after the restart.
        game.Player.Click(game.Player.Find<MapMarkerPanelButton>(button => button.Image.Sprite == Icons.Skull));
        game.Player.Click(game.Player.Find<MapMarkerPanelButton>(button => button.Image.Color == Theme.Bad));
        // The cellar's key is needed here because the place is near (500, 0, 40) and is converted
        // relative to that area.
        game.Input.Click(OnScreen(inCellar, Cellar), MouseKey.Right);

        // The level is entered again in the field, yet the cellar's marker must be in the list
        // too, with the key of its own area.
        SaveAndComeBack();
        var (first, second) = (Markers()[0], Markers()[1]);
        AssertNear(inField.XZ, first.Entity.Position.XZ);
        AssertNear(inCellar.XZ, second.Entity.Position.XZ);
        Assert.Equal((Icons.Skull, Theme.Bad, Cellar), (second.Icon, second.Color, second.Data.overrideSceneKey));

        game.Player.Press(Key.M);
        // A left click on an existing marker removes it. Saving once more shows that the removal
        // is stored as well, leaving the skull alone.
        game.Input.Click(OnScreen(inField));
        SaveAndComeBack();
        Assert.Equal(Icons.Skull, Assert.Single(Markers()).Icon);

        void SaveAndComeBack()
        {
            LevelManager.Instance!.SaveGame();
            game.Relaunch();
            game.Enter(TwoAreas);
        }

        static List<MapMarkerPOI> Markers() => [.. PointsOfInterests.Points.OfType<MapMarkerPOI>()];
    }

    [Fact]
    public void Names_on_the_map_move_off_each_other_and_off_the_signs_nearby_and_a_lone_name_stays_put()
    {
        using var game = HeadlessGame.InLevel(TwoAreas);
        var place = new Vector3(20, 0, -10);
        game.Place(place);
        // Two place names under the player's own sign, an exit just beside it, and a place far from them all.
        SimplePointOfInterest.Create(place, Field, "UI_Map_Markers", hideIcon: true);
        SimplePointOfInterest.Create(place + new Vector3(0.5f, 0, 0.5f), Field, "UI_Tab_Map", hideIcon: true);
        SimplePointOfInterest.Create(place + new Vector3(-1, 0, 1), Field, "UI_Tab_Map", Icons.Exit);
        var lone = SimplePointOfInterest.Create(place + new Vector3(40, 0, 40), Field, "UI_Tab_Map", hideIcon: true);
        game.Player.Press(Key.M);
        game.Step(2);

        var labels = Component.FindEvery<MapLabel>().Where(label => label.HasName).ToList();
        // Four points are created above, so the fifth name is one that the map shows by itself.
        Assert.Equal(5, labels.Count);
        var plates = labels.Select(label => label.plate.ScreenBounds).ToList();
        var signs = labels.Where(label => label.HasSign).Select(label => label.sign.ScreenBounds);
        // Each plate is held against the plates after it, so a pair is tested once, and against
        // every sign, its own included. An overlap of up to 2 square pixels is let through.
        var crossings =
            from i in Enumerable.Range(0, plates.Count)
            from other in plates.Skip(i + 1).Concat(signs)
            where Area(plates[i].Intersect(other)) > 2
            select (plates[i], other);
        Assert.Empty(crossings);

        // The prefab's plate gives the resting position. The comparison is exact, since a name
        // with no neighbours must not be nudged at all.
        var home = Map.display.pointOfInterestEntryPrefab.Entity.Get<MapLabel>()!.plate.AnchoredPosition;
        var loneLabel = labels.Single(label => label.Entity.Get<PointOfInterestEntry>()?.Target == lone);
        Assert.Equal(home, loneLabel.plate.AnchoredPosition);

        static float Area(Rect box) => box.Width * box.Height;
    }

    [Theory]
    [InlineData(1280, 720, LanguageCode.English)]
    [InlineData(1920, 1080, LanguageCode.ChineseSimplified)]
    public void No_name_on_a_shipped_map_covers_or_touches_another_at_any_zoom(
        int width,
        int height,
        LanguageCode language
    )
    {
        using var game = new HeadlessGame();
        // Both sizes are set before the scene is entered, so the map is laid out for this
        // resolution from the start.
        game.Host.ScreenSize = game.Host.NativeSize = new(width, height);
        game.Enter(SceneIds.OrchardRoad);
        LocalizationManager.SetLanguage(language);
        game.Player.Press(Key.M);

        var covered = new List<string>();
        var named = new HashSet<string>();
        for (var zoom = 0f; zoom <= 1; zoom += 0.01f)
        {
            Map.zoomSlider.Value = zoom;
            game.Step(2);
            var labels = Component.FindEvery<MapLabel>().Where(label => label.HasName).ToList();
            // Names are gathered over all the zoom levels, so a place counts as shown even if its
            // name is hidden at some of them.
            named.UnionWith(labels.Select(Name));
            // The loops visit both orders of a pair. Plate against plate is symmetric, so the hash
            // codes pick one order and rule out a label against itself; plate against sign is not,
            // so both orders count there.
            foreach (var label in labels)
            foreach (var other in labels)
            {
                var plate = label.plate.ScreenBounds;
                // Two plates that touch read as one name of two lines, so they must stand a little apart.
                var nearPlate =
                    label.GetHashCode() < other.GetHashCode()
                        ? Grown(plate, 2).Intersect(other.plate.ScreenBounds)
                        : default;
                // A label's own sign is left out. The default rectangle has no size, so it passes
                // as no overlap.
                var overSign = other.HasSign && other != label ? plate.Intersect(other.sign.ScreenBounds) : default;
                // A sliver where a plate's rounded end meets a sign hides nothing of it.
                if (nearPlate is { Width: > 0, Height: > 0 } || IsMoreThanASliver(overSign))
                    covered.Add($"{Name(label)} and {Name(other)} at zoom {zoom:0.00}");
            }
        }
        Assert.Empty(covered);
        // A map that showed no names, or too few to meet, would pass the check above without showing anything.
        Assert.Contains("Place_Orchard".ToPlainText(), named);
        Assert.Contains("Place_CiderHouse".ToPlainText(), named);

        static string Name(MapLabel label) => label.name.Get<Label>()!.Text;

        // Both sides must exceed 4 pixels, so an overlap of 3 by 40 is still let through.
        static bool IsMoreThanASliver(Rect box) => box.Width > 4 && box.Height > 4;

        // Moves the corner out by the margin and adds it twice to the size: a 100 by 20 box at
        // (10, 10) grown by 2 is 104 by 24 at (8, 8).
        static Rect Grown(Rect box, float by) => new(box.Min - new Vector2(by), box.Size + new Vector2(2 * by));
    }

    /// <summary>
    /// Goes from world to map to screen with the map's present pan and zoom, so a result is out of
    /// date once the map is dragged or scrolled. It fails the test if the place cannot be converted
    /// for that area.
    /// </summary>
    private static Vector2 OnScreen(Vector3 place, string area = Field)
    {
        Assert.True(MiniMapView.TryConvertWorldToMinimapPosition(place, area, out var onMap));
        return Map.display.Entity.Rect.LocalToScreen(onMap.XY);
    }

    /// <summary>
    /// Half a unit of tolerance absorbs rounding. It serves for screen pixels and also for world
    /// positions on the ground plane.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, but found {actual}.");
}

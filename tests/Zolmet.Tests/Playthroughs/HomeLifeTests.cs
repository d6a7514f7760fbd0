namespace Zolmet.Tests.Playthroughs;

public sealed class HomeLifeTests
{
    private static Inventory Storage => PlayerStorage.Inventory!;

    /// <summary>Home again after taking the spare kit out on a raid and falling there.</summary>
    private static HeadlessGame HomeAfterADeath()
    {
        var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Player.TakeStarterKit();
        game.Player.GoRaiding(SceneIds.OrchardRoad);
        game.Character.Health.Hurt(new DamageInfo { damageValue = 10_000 });
        game.Player.LeaveSummary();
        return game;
    }

    [Fact]
    public void The_starter_kit_arms_the_player_once_on_every_visit()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var kit = game.Player.Find<ItemStarterkit>();

        game.Player.TakeStarterKit();

        Assert.Superset(kit.items.ToHashSet(), game.CarriedTypeIds);
        Assert.False(kit.CheckInteractable());
        game.TravelTo(SceneIds.Base);
        Assert.True(game.Player.Find<ItemStarterkit>().CheckInteractable());
    }

    [Fact]
    public void A_drink_at_the_well_says_what_it_gave_even_when_the_water_bar_is_already_full()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var well = game.Player.Station("Burrow_Well");
        game.Character.CurrentWater = game.Character.MaxWater - 30;

        game.Player.Use(well);
        Assert.Equal(game.Character.MaxWater, game.Character.CurrentWater);
        // The bar runs down a little during the second that the drink takes.
        Assert.Contains(PoppedTexts(), text => text is "Water +30" or "Water +29");

        game.StepSeconds(2);
        game.Player.Use(well);
        Assert.Contains("Not thirsty", PoppedTexts());

        List<string> PoppedTexts() =>
            [
                .. Component
                    .FindEvery<DialogueBubble>()
                    .Where(bubble => bubble.Entity.IsActive && bubble.Target?.IsUnder(game.Character.Entity) == true)
                    .Select(bubble => bubble.text.Text),
            ];
    }

    [Fact]
    public void The_starter_pistol_can_be_tried_on_the_dummy()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var hits = 0;
        game.Player.Find<Health>(health => health.Entity.Parent?.Name == "Dummy").OnHurt += _ => hits++;
        game.Player.TakeStarterKit();
        game.Player.ReadyGun();
        game.Player.WalkTo(Burrow.Spots.Dummy.Offset(forward: 2.5f).Position);

        for (var frame = 0; frame < 60; frame++)
            game.Player.AimAt(Burrow.Spots.Dummy.Position);
        game.Input.Click(Mouse.Position);
        game.Player.Settle();

        Assert.Equal(1, hits);
    }

    [Fact]
    public void After_a_death_the_spare_kit_fires_at_once_and_a_broke_newcomer_earns_without_a_fight()
    {
        using var game = HomeAfterADeath();
        Assert.Equal(0, EconomyManager.Money);

        game.Player.TakeStarterKit();
        game.Player.Press(Key.Digit1);
        var gun = game.Character.GetGun()!.GunItemSetting!;
        Assert.Equal((ItemIds.SmallRound, gun.Capacity), (gun.TargetBulletID, gun.BulletCount));
        Assert.Contains(game.Bag, item => item.TypeID == ItemIds.SmallRound);

        game.Player.Accept(QuestIds.SettlingIn);
        game.Player.Use(game.Player.Station("Burrow_Well"));
        game.Player.ShootTheDummy();
        game.Player.HandIn(QuestIds.SettlingIn);
        Assert.Equal(100, EconomyManager.Money);

        game.Player.OpenShop(Merchants.Jeff);
        game.Player.Sell(game.Bag.First(item => item.TypeID == ItemIds.Biscuit));
        Assert.True(EconomyManager.Money > 100);
    }

    [Fact]
    public void After_a_death_the_spare_kits_bandages_are_on_the_first_quick_slot_and_stay_there_on_a_second_visit()
    {
        using var game = HomeAfterADeath();
        Assert.Null(ItemShortcut.Get(0));

        game.Player.TakeStarterKit();
        var bandages = Bandages();
        game.Character.Health.SetHealth(60);
        game.Player.Press(Key.Digit3);
        game.StepUntil(() => Bandages() < bandages, 10, "a bandage to be used");

        game.TravelTo(SceneIds.Base);
        game.Player.TakeStarterKit();
        Assert.Equal(
            [ItemIds.Bandage, null, null, null],
            Enumerable.Range(0, 4).Select(slot => ItemShortcut.Get(slot)?.TypeID)
        );

        int Bandages() => game.Bag.Where(item => item.TypeID == ItemIds.Bandage).Sum(item => item.StackCount);
    }

    [Fact]
    public void The_spare_kit_leaves_alone_a_quick_slot_whose_medicine_is_put_away_for_now()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var painkillers = game.Give(ItemIds.Painkillers);
        Assert.True(ItemShortcut.Set(0, painkillers));
        ItemUtilities.SendToPlayerStorage(painkillers);
        game.Step(2);

        game.Player.TakeStarterKit();
        ItemUtilities.SendToPlayerCharacterInventory(Storage.Find(ItemIds.Painkillers));
        game.Step(2);

        Assert.Equal(
            [ItemIds.Painkillers, ItemIds.Bandage],
            Enumerable.Range(0, 2).Select(slot => ItemShortcut.Get(slot)?.TypeID)
        );
    }

    [Fact]
    public void What_is_stored_survives_a_crash_by_the_autosave_and_can_be_taken_back()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var watch = game.Give(ItemIds.PocketWatch);
        game.Player.Open<LootView>(game.Player.Station("Burrow_Storage"));
        game.Player.Transfer(watch);
        game.StepSeconds(6);

        game.Restart();
        game.Player.ContinueGame();

        Assert.DoesNotContain(ItemIds.PocketWatch, game.CarriedTypeIds);
        game.Player.OpenInventory();
        game.Player.Transfer(Assert.Single(Storage));
        Assert.Contains(ItemIds.PocketWatch, game.CarriedTypeIds);
        Assert.Empty(Storage);
    }

    [Fact]
    public void What_does_not_fit_waits_at_the_dock_until_there_is_room()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        for (var cell = 0; cell < Storage.Capacity; cell++)
            ItemUtilities.SendToPlayerStorage(game.Give(ItemIds.Knife));
        ItemUtilities.SendToPlayerStorage(game.Give(ItemIds.Radio));
        game.TravelTo(SceneIds.Base);
        game.Restart();
        game.Player.ContinueGame();
        var counter = game.Player.Find<StorageDockCountText>();

        TakeFromDock();
        Assert.Equal("1", counter.label.Text);

        game.Player.OpenInventory();
        game.Player.Transfer(Storage[0]!);
        game.Player.Press(Key.Escape);
        TakeFromDock();
        Assert.Equal(ItemIds.Radio, Storage[0]?.TypeID);
        Assert.False(counter.Entity.IsActive);

        void TakeFromDock()
        {
            game.Player.Open<StorageDock>(game.Player.Station("Burrow_Dock"));
            game.Player.Click(game.Player.Find<StorageDockEntry>().button);
            game.Player.Press(Key.Escape);
        }
    }

    [Fact]
    public void Every_station_can_be_walked_to_and_does_its_work()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        Visit<ItemCustomizeSelectionView>("Burrow_Workbench");
        Visit<ItemRepairView>("Burrow_RepairBench");
        Visit<SleepView>("Burrow_Bed");
        Visit<MapSelectionView>("Burrow_MapTable");

        game.Character.CurrentWater = 1;
        player.Use(player.Station("Burrow_Well"));
        Assert.Equal(game.Character.MaxWater, game.Character.CurrentWater, tolerance: 0.5f);

        var door = player.Find<BunkerDoorVisual>();
        Assert.False(door.inRange);
        player.WalkTo(Burrow.Spots.Start.Position);
        player.Find<DialogueBubble>(bubble => bubble.text.Text == door.welcomeText.ToPlainText());
        var pet = LevelManager.Instance!.PetCharacter!.Entity;
        Assert.InRange(Vector3.Distance(pet.Position, player.Find<PetHouse>().petMarker.Position), 0, 1.5f);

        void Visit<T>(string station)
            where T : View
        {
            player.Open<T>(player.Station(station));
            player.Press(Key.Escape);
        }
    }

    [Theory]
    [InlineData("Burrow_StarterKit", 60)]
    [InlineData("Burrow_StarterKit", 10)]
    [InlineData("Burrow_MapTable", 60)]
    [InlineData("Burrow_MapTable", 10)]
    public void A_station_answers_a_player_who_stops_a_body_length_off_in_the_picture_and_looks_about(
        string nameKey,
        float fps
    )
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var station = game.Player.Station(nameKey);
        var model = LooksOf(station);
        var eye = Camera.Main!.Entity;
        List<string> lost = [];
        foreach (var side in (ReadOnlySpan<Vector3>)[-eye.Forward, eye.Forward, eye.Right, -eye.Right])
        foreach (var pointsBehind in (ReadOnlySpan<bool>)[false, true])
        {
            var from = station.Entity.Position + side.Flat.Normalized * 4;
            // A side against the house's wall is not walked up from.
            if (!Pathfinder.IsWalkable(from))
                continue;
            var offers = game.Player.WalkUpAndLookAbout(station, model, from, pointsBehind, fps);
            // A neighbour whose middle is nearer may answer instead, as long as the offer holds while the player looks about.
            if (offers.Distinct().Count() > 1 || offers[0] is null)
                lost.Add($"From {from}, pointing behind {pointsBehind}: {Named(offers)}");
        }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>
    /// Walks up to yard stations from sides where something else stands close by, each from three starts a metre apart
    /// along the way past it. The path past the kitchen runs between Jeff and the well: the well stands tall and seen
    /// from behind covers the ground before it, so that walk once stopped nearer Jeff's middle than the well's and Jeff
    /// answered. West of the cart, a crate stack in the corner cut the cart's reach back to its wheels, and a player
    /// by its shafts saw no prompt.
    /// </summary>
    public static TheoryData<string, float, float, float, float> BesideNeighbours =>
        new() { { "Burrow_Well", -6.6f, -1.2f, 1, 0 }, { "BlackMarket_Demands_Prompt", -17.6f, 10.6f, 0, 0.6f } };

    [Theory]
    [MemberData(nameof(BesideNeighbours))]
    public void A_station_answers_a_player_who_walks_up_to_it_past_a_neighbour(
        string nameKey,
        float x,
        float z,
        float alongX,
        float alongZ
    )
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var station = game.Player.Station(nameKey);
        var model = LooksOf(station);
        List<string> lost = [];
        foreach (var fps in (ReadOnlySpan<float>)[60, 10])
        foreach (var along in (ReadOnlySpan<float>)[-1, 0, 1])
        foreach (var pointsBehind in (ReadOnlySpan<bool>)[false, true])
        {
            var from = new Vector3(x + along * alongX, 0, z + along * alongZ);
            var offers = game.Player.WalkUpAndLookAbout(station, model, from, pointsBehind, fps);
            if (offers.Any(offer => offer != station))
                lost.Add($"From {from} at {fps} frames a second, pointing behind {pointsBehind}: {Named(offers)}");
        }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>
    /// Walking up to a station from any side where it is the nearest piece, the prompt offers that station and no
    /// neighbour from the moment the station is within reach: the kit locker's prompt once showed to a player walking
    /// up to the map table from the east, and at the storage chest's front.
    /// </summary>
    [Fact]
    public void Every_station_in_the_house_answers_a_player_who_walks_up_to_it_from_any_open_side()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var (walks, lost) = WalkUpToEveryStation(
            game,
            place => Vector3.Clamp(place, House.Min, House.Max) == place,
            stallsCount: false
        );
        Assert.True(walks > 30, $"Only {walks} walks up to the stations were made.");
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>
    /// The same out in the yard, where the stations stand apart among stalls and scenery: a building site's rubble
    /// spreads past its footprint and a player who stopped a body's length from it in the picture once saw no prompt,
    /// and the cart once offered its second choice alone, without the first.
    /// </summary>
    [Fact]
    public void Every_station_in_the_yard_answers_a_player_who_walks_up_to_it_from_any_open_side()
    {
        // The shrine answers only after a death with gear, and a building site only when it can be paid for.
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Give(ItemIds.Carbine);
        game.Add(TestGround.Plan());
        game.TravelTo(TestGround.Id);
        game.Character.Health.Hurt(new DamageInfo { damageValue = 10_000 });
        game.Player.LeaveSummary();
        foreach (var site in Component.FindEvery<CostTaker>())
            game.Afford(site.Cost);
        var (walks, lost) = WalkUpToEveryStation(
            game,
            place => Vector3.Clamp(place, House.Min, House.Max) != place,
            stallsCount: true
        );
        Assert.True(walks > 60, $"Only {walks} walks up to the stations were made.");
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>
    /// Walks up to every station that stands in an area, from each side of it that can be walked from, and answers how
    /// many walks were made and what offered itself in place of the station on the way or at the stop.
    /// </summary>
    /// <param name="stallsCount">
    /// Whether a piece that is no station, such as a keeper's stall, can stand nearer, as it does behind a keeper.
    /// </param>
    private static (int Walks, List<string> Lost) WalkUpToEveryStation(
        HeadlessGame game,
        Func<Vector3, bool> within,
        bool stallsCount
    )
    {
        var stations = Component
            .FindEvery<InteractableBase>()
            .Where(station => station.interactCollider is BoxCollider { IsEnabled: true } && Body(station) is not null)
            .ToList();
        IEnumerable<BoxCollider> bodies = stallsCount
            ? Component.FindEvery<BoxCollider>().Where(box => box.Entity.Name == "Body" && box.IsEnabled)
            : stations.Select(station => Body(station)!);
        var pieces = bodies.Distinct().ToDictionary(body => body, Seen);
        List<string> lost = [];
        var walks = 0;
        foreach (var station in stations.Where(station => within(station.Entity.Position)))
        {
            var model = LooksOf(station);
            var body = Body(station)!.Shape;
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            foreach (var shift in (ReadOnlySpan<float>)[-0.4f, 0, 0.4f])
            {
                var across = new Vector3(side.Z, 0, side.X);
                var size = body.Max - body.Min;
                var from =
                    station.Entity.Position
                    + side * (MathF.Abs(Vector3.Dot(size, side)) / 2 + 2.6f)
                    + across * shift * MathF.Abs(Vector3.Dot(size, across));
                if (!Pathfinder.IsWalkable(from) || !within(from))
                    continue;
                List<(Vector3 Where, InteractableBase? Offer)> way = [];
                List<InteractableBase?> offers;
                try
                {
                    offers = game.Player.WalkUpAndLookAbout(station, model, from, pointsBehind: false, 60, way);
                }
                catch (HarnessException fault) when (fault.Message.Contains("did not come near"))
                {
                    // Something else stands in the way from there.
                    continue;
                }
                walks++;
                var stand = game.Character.Entity.Position;
                // Where another piece is nearer, that side is the other's, as in a narrow aisle between two.
                if (!IsNearest(Body(station)!, pieces, stand))
                    continue;
                var reach = ((BoxCollider)station.interactCollider!).Shape;
                var neighbours = way.Where(step =>
                        reach.ClosestPoint(step.Where) == step.Where
                        && IsNearest(Body(station)!, pieces, step.Where)
                        && step.Offer is { } offer
                        && offer != station
                    )
                    .Select(step => $"{step.Offer!.Entity.Parent!.Name} at {step.Where}")
                    .Concat(offers.Where(offer => offer != station).Select(NameOf))
                    .Distinct()
                    .ToList();
                if (neighbours.Count > 0)
                    lost.Add(
                        $"{station.Entity.Parent!.Name} from {from}, stood at {stand}: {string.Join(", ", neighbours)}"
                    );
            }
        }
        return (walks, lost);
    }

    /// <summary>The house's floor, where the stations stand close together.</summary>
    private static readonly Bounds House = new(new(-10, -1, 3), new(10, 3, 13));

    private const float Margin = 0.25f;

    /// <summary>The largest of a station's pieces, which is what the player sees of it.</summary>
    private static MeshRenderer LooksOf(InteractableBase station) =>
        station.Entity.Parent!.GetAllInChildren<MeshRenderer>().MaxBy(part => part.Mesh!.Bounds.Size.LengthSquared())!;

    private static string NameOf(InteractableBase? offer) => offer?.Entity.Parent?.Name ?? "nothing";

    private static string Named(IEnumerable<InteractableBase?> offers) => string.Join(", ", offers.Select(NameOf));

    private static BoxCollider? Body(InteractableBase station) =>
        station.Entity.Parent?.Find("Body")?.Get<BoxCollider>();

    /// <summary>
    /// The ground that a piece covers as the player sees it: its body and, flat on the ground, its fixed models, so that
    /// a cart's shafts or a ruin's rubble count as near.
    /// </summary>
    private static Bounds Seen(BoxCollider body)
    {
        var seen = new Bounds(body.Shape.Min, body.Shape.Max);
        foreach (var part in body.Entity.Parent!.GetAllInChildren<MeshRenderer>())
            if (part is { IsStatic: true, Mesh: { } mesh })
                seen = seen.Including(mesh.Bounds.Transformed(part.Entity.LocalToWorld));
        return new(seen.Min with { Y = 0 }, seen.Max with { Y = 0 });
    }

    /// <summary>
    /// Whether a place is clearly nearer a piece, as the player sees it, than any other; about the middle between two
    /// either may answer.
    /// </summary>
    private static bool IsNearest(BoxCollider piece, Dictionary<BoxCollider, Bounds> pieces, Vector3 place)
    {
        var flat = place with { Y = 0 };
        float Gap(Bounds seen) => Vector3.Distance(Vector3.Clamp(flat, seen.Min, seen.Max), flat);
        var own = Gap(pieces[piece]);
        return pieces.All(other => other.Key == piece || Gap(other.Value) > own + Margin);
    }

    [Fact]
    public void Every_corner_of_the_yard_is_within_a_ten_second_run_of_the_start()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        Spot[] corners =
        [
            Burrow.Spots.Jetty,
            Burrow.Spots.BuildingGround,
            Burrow.Spots.Mud.Offset(forward: 1.2f),
            Burrow.Spots.BlackMarket.Offset(forward: 2.2f),
            .. Burrow.Spots.ConstructionSites.Select(site => site.Offset(forward: 2.2f)),
        ];
        game.Input.Hold(Key.LeftShift);
        foreach (var corner in corners)
        {
            game.Place(Burrow.Spots.Start.Position);
            game.Player.WalkTo(corner.Position, within: 0.7f, timeoutSeconds: 10);
        }
    }
}

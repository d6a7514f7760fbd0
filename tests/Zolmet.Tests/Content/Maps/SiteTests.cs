/*
 * Builds small maps from a Site description and checks them headlessly as a player, a shot or the
 * pathfinder would meet them. Most tests get their game from On, which wraps the description in a
 * raid, then alternate player input with stepped time and read the state that results. The scatter
 * test needs no player, so it builds one template twice under a bare engine and compares where the
 * plants stand.
 */
namespace Zolmet.Tests.Content.Maps;

public sealed class SiteTests
{
    [Fact]
    public void A_locked_door_opens_only_for_its_key_and_the_roof_gives_way_inside()
    {
        using var game = On(site =>
            site.At(0, 8).Building(Architecture.Cottage, 8, 6, south: [Opening.Locked(ItemIds.FarmhouseKey)])
        );
        var door = game.Player.Find<Door>();
        var roof = game.Player.Find<MeshRenderer>(renderer => renderer.Entity.Name == "Roof");
        var inside = new Vector3(0, 0, 8);

        // The cottage is 6 deep about z 8, so its south wall lies at z 5 and this spot is 0.8
        // short of the door.
        game.Player.WalkTo(new(0, 0, 4.2f), within: 0.3f);
        game.Player.AimAt(Vector3.Zero);
        game.Player.Press(Key.F);
        // Two seconds leave a door that wrongly accepted the press time to open, so the next
        // assertion means something.
        game.StepSeconds(2);
        Assert.False(door.IsOpen);
        Assert.False(Pathfinder.CanReach(Vector3.Zero, inside));
        Assert.Equal(ShadowMode.On, roof.Shadows);

        game.Give(ItemIds.FarmhouseKey);
        game.Player.InteractWith(Assert.IsType<InteractableBase>(door.interact));
        game.StepUntil(() => door.IsOpen);
        game.StepSeconds(1);
        game.Player.WalkTo(inside);
        Assert.Equal(ShadowMode.ShadowsOnly, roof.Shadows);
    }

    [Fact]
    public void A_barrel_sets_off_its_neighbour_and_both_get_out_of_the_way()
    {
        using var game = On(site => site.ExplodingBarrels((0, 10), (1, 10)));
        var barrel = game.Player.Find<Breakable>();
        // Checked before the blast, or the last assertion would also pass for barrels that never
        // blocked the way.
        Assert.False(Pathfinder.IsWalkable(new(1, 0, 10)));

        // Only one barrel is hurt here; the other can clear its spot only if the first sets it
        // off.
        barrel.simpleHealth.dmgReceiver.Hurt(new DamageInfo(game.Character) { damageValue = 100 });
        game.StepSeconds(1);

        Assert.True(Pathfinder.IsWalkable(new(0, 0, 10)) && Pathfinder.IsWalkable(new(1, 0, 10)));
    }

    [Fact]
    public void A_creek_is_crossed_by_its_bridge_whose_rails_meet_the_water_and_a_tunnel_leads_under_it()
    {
        using var game = On(site =>
        {
            site.Creek(4, (8, -40), (8, 40));
            site.At(8, 12).Bridge(Flooring.Boards, Fences.Rails, length: 8, width: 2.8f);
            site.Tunnel((14, 0), (-6, 0));
        });

        // The deck spans z 10.6 to 13.4 over water from x 6.2 to 9.8: the water stops a wader right by either rail,
        // in midstream and by the banks, and never on the deck.
        var found = new Collider[8];
        // The buffer is reused between calls, so only the slots counted by the latest query are
        // read. The name tells water from other barriers, such as rails.
        bool IsWater(float x, float z) =>
            found
                .AsSpan(0, PhysicsWorld.OverlapSphere(new(x, 1, z), 0.05f, found, LayerMask.Of(GameLayers.Barrier)))
                .ToArray()
                .Any(collider => collider.Entity.Name == "Water");
        Assert.All(
            [(8f, 13.7f), (6.5f, 13.7f), (9.5f, 13.9f), (8f, 10.3f), (9.5f, 10.2f)],
            spot => Assert.True(IsWater(spot.Item1, spot.Item2), $"{spot}")
        );
        Assert.All(
            [(8f, 12f), (6.5f, 11f), (9.5f, 13.2f)],
            spot => Assert.False(IsWater(spot.Item1, spot.Item2), $"{spot}")
        );

        // A straight path would stay near z 0; a waypoint beyond z 10 shows the detour to the
        // bridge at z 12.
        Assert.Contains(Pathfinder.FindPath(Vector3.Zero, new(14, 0, 0)).Waypoints, point => point.Z > 10);
        game.Player.WalkTo(new(14, 0, 2));
        game.Player.InteractWith(game.Player.Find<SimpleTeleporter>(tunnel => tunnel.Entity.Position.X > 0));
        game.StepUntil(() => game.Character.Entity.Position.X < -5);
    }

    [Fact]
    public void Scatter_keeps_off_roads_and_floors_and_is_the_same_in_every_build()
    {
        using var engine = new HeadlessEngine();
        var area = Template.Plain(
            "Area",
            Site.Area(
                40,
                Surface.Meadow,
                site =>
                {
                    // Scattered before the road and shed are described, so plants must also keep
                    // off what comes later.
                    site.ScatterEverywhere(600, Plants.Oak, Plants.Bush);
                    site.Road(6, (-20, 0), (20, 0));
                    site.At(0, 12).Building(Architecture.Shed, 8, 6);
                }
            )
        );

        var plants = PlantsOf(area.BuildDormant());

        // An empty list would satisfy both assertions below.
        Assert.True(plants.Count > 100);
        // The road is 6 wide about z 0, and the shed covers x -4 to 4 and z 9 to 15: a plant at
        // (3, 14) fails, one at (5, 14) passes.
        Assert.DoesNotContain(plants, at => MathF.Abs(at.Z) < 3 || (MathF.Abs(at.X) < 4 && MathF.Abs(at.Z - 12) < 3));
        Assert.Equal(plants, PlantsOf(area.BuildDormant()));
    }

    private static List<Vector3> PlantsOf(Entity area) =>
        [
            .. from renderer in area.GetAllInChildren<MeshRenderer>()
            where renderer.Mesh == Plants.Oak.Mesh || renderer.Mesh == Plants.Bush.Mesh
            select renderer.Entity.Position,
        ];

    [Theory]
    [InlineData("Trough", true)]
    [InlineData("Rails", true)]
    [InlineData("DryStone", false)]
    public void Shots_pass_over_what_is_lower_than_the_gun_and_stop_at_what_is_taller(string prop, bool passes)
    {
        // Any name without an arm of its own becomes dry stone, so a new row needs an arm here
        // too.
        var look = prop switch
        {
            "Trough" => Farmyard.Trough,
            "Rails" => Fences.Rails,
            _ => Fences.DryStone,
        };
        using var game = On(site => site.Put(look, 0, 4));
        var target = game.Dummy(0, 8);
        game.Give(ItemIds.RifleRound, 30);
        game.Give(ItemIds.AssaultRifle);
        game.Player.ReadyGun();

        for (var frame = 0; frame < 30; frame++)
            game.Player.AimAt(target.Entity.Position + Vector3.Up);
        game.Input.Hold(MouseKey.Left);
        game.StepSeconds(1);
        game.Input.Release(MouseKey.Left);
        // Gives rounds still in flight time to land before the health is read.
        game.StepSeconds(0.5f);

        Assert.Equal(passes, target.HealthLost > 0);
    }

    private static HeadlessGame On(Action<Site> describe) => MeadowRaid.Of("Site", 60, 0, 0, describe);
}

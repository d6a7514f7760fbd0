namespace Zolmet.Tests.Content.Maps;

/// <summary>The straw dummy at home is where a newcomer first sees what a shot does, so nothing may hide it or its meter.</summary>
public sealed class StrawDummyTests
{
    /// <summary>
    /// Where a newcomer stops to try a gun: in front of the dummy, on the way from the house's door past the stalls, in
    /// front of the gun stall's keeper, where a walk along its counter stops beside him, at its till, behind the stall's
    /// end, from the campfire, from the clinic and from the path that passes the dummy.
    /// </summary>
    public static TheoryData<float, float> Stands =>
        new()
        {
            { 10.4f, -4.2f },
            { 4, -1.6f },
            { 6.2f, -1.2f },
            { 5.5f, 0 },
            { 8.6f, -0.6f },
            { 8.6f, 1.4f },
            { 3, -3 },
            { 14.2f, 1.8f },
            { 12.6f, -1.6f },
        };

    [Theory]
    [MemberData(nameof(Stands))]
    public void A_click_on_the_dummy_hits_it_from_where_a_newcomer_stands(float x, float z)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var hits = 0;
        game.Player.Find<Health>(health => health.Entity.Parent?.Name == "Dummy").OnHurt += _ => hits++;
        game.Player.TakeStarterKit();
        game.Player.ReadyGun();
        game.Player.WalkTo(new Vector3(x, 0, z), within: 0.3f);

        for (var shot = 1; shot <= 3; shot++)
        {
            for (var frame = 0; frame < 30; frame++)
                game.Player.AimAt(Burrow.Spots.Dummy.Position);
            game.Input.Click(Mouse.Position);
            game.Player.Settle();
            game.StepSeconds(0.5f);
            Assert.True(hits == shot, $"Shot {shot} from {game.Character.Entity.Position} missed the dummy.");
        }
    }

    /// <summary>A person's burst of four clicks, a quarter of a second apart, each pressed and let go within one frame, at
    /// a smooth and at a struggling frame rate: only a lone hit leaves the meter at nought.</summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void A_burst_of_clicks_on_the_dummy_shows_a_figure_once_the_second_hit_lands(float frameSeconds)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var hits = 0;
        game.Player.Find<Health>(health => health.Entity.Parent?.Name == "Dummy").OnHurt += _ => hits++;
        game.Player.TakeStarterKit();
        game.Player.ReadyGun();
        game.Player.WalkTo(new Vector3(10.4f, 0, -4.2f), within: 0.3f);
        for (var frame = 0; frame < 30; frame++)
            game.Player.AimAt(Burrow.Spots.Dummy.Position);
        var figures = game.The<DPSDisplayer>().dpsText;

        for (var click = 0; click < 4; click++)
        {
            game.Input.Hold(MouseKey.Left);
            game.Input.Release(MouseKey.Left);
            for (var waited = 0f; waited < 0.25f; waited += frameSeconds)
                game.Step(1, frameSeconds);
        }
        Assert.True(hits >= 2, $"Only {hits} of the four clicks hit the dummy.");
        Assert.NotEqual("00000", figures.Text);
    }

    [Theory]
    [MemberData(nameof(Stands))]
    public void At_1280_by_720_the_dummy_its_meter_and_any_prompt_each_stand_clear(float x, float z)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Host.ScreenSize = new(1280, 720);
        game.Player.TakeStarterKit();
        game.Player.ReadyGun();
        game.Player.WalkTo(new Vector3(x, 0, z), within: 0.3f);
        for (var frame = 0; frame < 30; frame++)
            game.Player.AimAt(Burrow.Spots.Dummy.Position);
        game.Input.Click(Mouse.Position);
        game.Player.Settle();

        var camera = Camera.Main!;
        var dummy = OnScreen(
            camera,
            Assert.Single(Component.FindEvery<MeshRenderer>(), r => r.Mesh == StationModels.Dummy)
        );
        var meter = game.The<DPSDisplayer>().Entity;
        var figures = meter.Require<WorldText>().ScreenBoundsIn(camera);
        var caption = meter.Find("Caption")!.Require<WorldText>().ScreenBoundsIn(camera);
        var screen = new Rect(Vector2.Zero, Display.Size);
        List<(string, Rect)> parts = [("the dummy", dummy), ("its figures", figures), ("its caption", caption)];
        var prompt = game.The<InteractHUD>();
        if (prompt.master.Entity.IsActive)
            parts.Add(("the prompt", prompt.rows!.ScreenBounds));

        List<string> faults = [];
        foreach (var (name, area) in parts)
            if (area.Min.X < 0 || area.Min.Y < 0 || area.Max.X > screen.Max.X || area.Max.Y > screen.Max.Y)
                faults.Add($"{name} is off the screen");
        for (var one = 0; one < parts.Count; one++)
        for (var other = one + 1; other < parts.Count; other++)
            if (parts[one].Item2.Intersect(parts[other].Item2) is { Width: > 0, Height: > 0 })
                faults.Add($"{parts[one].Item1} and {parts[other].Item1} overlap");
        Assert.True(
            faults.Count == 0,
            $"From {game.Character.Entity.Position}: {string.Join(", ", faults)} {string.Join(" ", parts)}."
        );
    }

    /// <summary>Where the camera shows a model: round its corners, not its box, which a slanting part widens.</summary>
    private static Rect OnScreen(Camera camera, MeshRenderer renderer)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in renderer.Mesh!.Vertices)
        {
            var point = camera.WorldToScreen(renderer.Entity.ToWorldPoint(corner.Position)).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }
}

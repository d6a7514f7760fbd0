namespace Zolmet.Tests.Game.Control;

/// <summary>
/// The pointer is put on a body, followed as a person follows it, and taken off again: the crosshair locks on a living
/// enemy in sight and on nothing else, at a smooth frame rate and at ten frames a second.
/// </summary>
public sealed class CrosshairLockTests() : GameTests(HeadlessGame.OnTestGround())
{
    /// <summary>Frames that the lock may take to show or to go: the aim of one frame is drawn in the next.</summary>
    private const int LagFrames = 2;

    private const float FollowSeconds = 0.6f;

    public static TheoryData<string, bool, float> Bodies()
    {
        TheoryData<string, bool, float> bodies = [];
        foreach (var frameSeconds in (float[])[1 / 60f, 1 / 10f])
        {
            bodies.Add("scavenger", true, frameSeconds);
            bodies.Add("ally", false, frameSeconds);
            bodies.Add("hidden scavenger", false, frameSeconds);
        }
        return bodies;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void The_crosshair_locks_while_the_pointer_follows_a_living_enemy_in_sight_and_frees_off_it(
        string what,
        bool locks,
        float frameSeconds
    )
    {
        game.Host.ScreenSize = new(1280, 720);
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var body = Body(what, new Vector3(3, 0, 3.5f));
        var beside = body.Entity.Position + new Vector3(2.5f, 0, -1.5f);

        Follow(() => game.PixelOf(body), frameSeconds);
        Assert.Equal(locks, Marker.hasTarget);
        Assert.Equal(locks, LooksLocked());
        Follow(() => Camera.Main!.WorldToScreen(beside + Vector3.Up * 0.5f).XY, frameSeconds);
        Assert.False(LooksLocked(), $"The crosshair stays locked on the ground beside the {what}.");
    }

    [Fact]
    public void An_enemy_killed_under_the_pointer_frees_the_crosshair()
    {
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var enemy = Body("scavenger", new Vector3(-3, 0, 3));
        Follow(() => game.PixelOf(enemy), 1 / 60f);
        Assert.True(LooksLocked());

        enemy.mainDamageReceiver.Hurt(new DamageInfo(game.Character) { damageValue = 10_000, ignoreArmor = true });
        game.Step(LagFrames);
        Assert.True(enemy.Health.IsDead);
        Assert.False(Marker.hasTarget);
        game.StepSeconds(0.2f);
        Assert.False(LooksLocked(), "The crosshair stays locked on a dead enemy.");
    }

    private static AimMarker Marker => Component.FindFirst<AimMarker>()!;

    /// <summary>What a person sees: an arm of the crosshair in the colour of danger, not white.</summary>
    private static bool LooksLocked()
    {
        var arm = Marker.aimMarkerImages[^1].Color;
        return arm.R > 0.8f && arm.G < 0.6f && arm.B < 0.6f;
    }

    private CharacterMainControl Body(string what, Vector3 offset)
    {
        var preset = what == "ally" ? Dummies.Preset(Teams.player) : Enemies.Scavenger.Value;
        var body = game.SetDown(preset, offset, fightsBack: false);
        if (what.StartsWith("hidden"))
            body.Hide();
        return body;
    }

    /// <summary>
    /// Puts the pointer where a point shows in every frame, as a hand follows it while the view leans, and checks that the
    /// crosshair settles and stays in one state once the lag is over.
    /// </summary>
    private void Follow(Func<Vector2> point, float frameSeconds)
    {
        var frames = Scalar.CeilToInt(FollowSeconds / frameSeconds);
        bool? settled = null;
        for (var frame = 0; frame < frames; frame++)
        {
            Devices.PostMouseMove(point(), point() - Mouse.Position);
            game.Step(1, frameSeconds);
            if (frame < LagFrames)
                continue;
            settled ??= LooksLocked();
            Assert.True(
                settled == LooksLocked(),
                $"The crosshair flickers in frame {frame} at {1 / frameSeconds:0} a second."
            );
        }
    }
}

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

/// <summary>
/// A lorry stands between the player and one enemy and beside another. The eye sees both over it from above, but the
/// gun reaches only the one beside it, and only that one may lock the crosshair.
/// </summary>
public sealed class CrosshairCoverTests
{
    [Theory]
    [InlineData(-4.5f, false)]
    [InlineData(4.5f, true)]
    public void The_crosshair_locks_only_on_an_enemy_that_the_gun_can_reach(float enemyUp, bool locks)
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Put(Vehicles.Truck, 0, 0, 60))
        );
        game.Host.ScreenSize = new(1280, 720);
        game.Place(OnScreen(0, 2.5f));
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var at = OnScreen(enemyUp < 0 ? 0 : 3.5f, enemyUp);
        var enemy = game.Dummy(at.X, at.Z);

        for (var frame = 0; frame < 30; frame++)
        {
            Devices.PostMouseMove(game.PixelOf(enemy), game.PixelOf(enemy) - Mouse.Position);
            game.Step(1, 1 / 10f);
        }

        Assert.False(enemy.Hidden, "The enemy is out of sight, so the lorry is not what is tried.");
        Assert.Equal(locks, Component.FindFirst<AimMarker>()!.hasTarget);
    }

    /// <summary>Metres to the right of and above the middle of the site, as the camera sees them.</summary>
    private static Vector3 OnScreen(float right, float up) => Quaternion.Yaw(-30) * new Vector3(right, 0, up);
}

/// <summary>
/// Sandbags stand between the player and a scavenger, as on a bridge. Shots from a few steps back land on them, so the
/// crosshair must not lock on a body over them, nor on one just past their end that the middle of the spread clears
/// while its edge does not; from right behind them, where the shots pass over, it locks.
/// </summary>
public sealed class CrosshairLowCoverTests
{
    [Theory]
    [InlineData("over the sandbags", 0, -4, 0, 1.5f, false, false)]
    [InlineData("just past their end", 0, -4, 1.45f, 1.5f, true, false)]
    [InlineData("well past their end", 0, -4, 3.5f, 1.5f, true, true)]
    [InlineData("over them from right behind them", 0, -0.8f, 0, 3, false, true)]
    public void The_crosshair_locks_only_when_the_whole_spread_reaches_the_enemy(
        string where,
        float playerX,
        float playerZ,
        float enemyX,
        float enemyZ,
        bool middleClears,
        bool locks
    )
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Cover(Fences.Sandbags, 0, 0))
        );
        game.Host.ScreenSize = new(1280, 720);
        game.Place(new Vector3(playerX, 0, playerZ));
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var enemy = game.SetDown(
            Enemies.Scavenger,
            new Vector3(enemyX, 0, enemyZ) - game.Character.Entity.Position.Flat,
            fightsBack: false
        );

        for (var frame = 0; frame < 30; frame++)
        {
            Devices.PostMouseMove(game.PixelOf(enemy), game.PixelOf(enemy) - Mouse.Position);
            game.Step(1, 1 / 10f);
        }

        Assert.Same(enemy, InputManager.instance!.AimedCharacter);
        var muzzle = game.Character.GetGun()!.muzzle.Position;
        Assert.Equal(middleClears, !MeetsCover(muzzle, InputManager.instance.InputAimPoint));
        Assert.True(
            locks == Component.FindFirst<AimMarker>()!.hasTarget,
            $"With the enemy {where}, the crosshair {(locks ? "does not lock" : "locks")} at a spread of {game.Character.GetGun()!.CurrentScatter:0.0}°, {Component.FindFirst<AimMarker>()!.shareStopped:P0} stopped."
        );
    }

    /// <summary>Whether the middle line from the muzzle to the aim point meets the sandbags, which take hits.</summary>
    private static bool MeetsCover(Vector3 muzzle, Vector3 aimPoint)
    {
        var line = aimPoint - muzzle;
        var hits = new RayHit[8];
        var count = PhysicsWorld.RaycastAll(
            muzzle,
            line.Normalized,
            hits,
            line.Length(),
            CombatLayers.Receivers,
            false
        );
        for (var i = 0; i < count; i++)
            if (hits[i].Entity.Get<DamageReceiver>() is { health: null })
                return true;
        return false;
    }
}

/// <summary>
/// A lamp post stands between the player and a dummy ten metres off. The player fires a wide-spread gun in bursts, so
/// that its spread breathes, with the pointer held on the dummy and trembling a few pixels, as a hand does. Nothing that
/// matters changes, so neither may the lock: it shows once what the post does to the shots, and keeps it.
/// </summary>
public sealed class CrosshairSteadyLockTests
{
    private const float FrameSeconds = 1 / 60f;
    private const float WatchSeconds = 5;
    private const float BurstSeconds = 1.5f;
    private const float PauseSeconds = 1;
    private const float TremblePixels = 3;

    [Theory]
    [InlineData("at the edge of the spread", 0.3f, true)]
    [InlineData("just outside the spread at rest", 0.35f, true)]
    [InlineData("in the middle of the spread", 0.05f, false)]
    public void The_lock_holds_while_the_spread_breathes_and_the_pointer_trembles(
        string where,
        float postAside,
        bool locks
    )
    {
        var post = Point(0.5f, postAside);
        var dummyAt = Point(6, 0);
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Put(Lamps.Post, post.X, post.Z))
        );
        game.Host.ScreenSize = new(1280, 720);
        game.Place(Point(-4, 0));
        game.HandGun(ItemIds.PipeSmg, ItemIds.SmallRound);
        var dummy = game.Dummy(dummyAt.X, dummyAt.Z);
        var marker = Component.FindFirst<AimMarker>()!;

        var changes = 0;
        bool? shown = null;
        var firing = false;
        (float Least, float Most) spread = (float.MaxValue, 0);
        for (var frame = 0; frame * FrameSeconds < WatchSeconds; frame++)
        {
            var seconds = frame * FrameSeconds;
            var pointer =
                game.PixelOf(dummy) + TremblePixels * new Vector2(MathF.Sin(seconds * 23), MathF.Cos(seconds * 17));
            Devices.PostMouseMove(pointer, pointer - Mouse.Position);
            if (seconds % (BurstSeconds + PauseSeconds) < BurstSeconds != firing)
                Devices.PostMouseKey(MouseKey.Left, firing = !firing);
            game.Step(1, FrameSeconds);

            var scatter = game.Character.GetGun()!.CurrentScatter;
            spread = (Math.Min(spread.Least, scatter), Math.Max(spread.Most, scatter));
            if (shown is { } before && before != marker.hasTarget)
                changes++;
            shown = marker.hasTarget;
        }

        Assert.True(spread.Most > spread.Least + 3, "The spread does not breathe.");
        Assert.False(dummy.Health.IsDead);
        Assert.True(
            changes == 0,
            $"With the post {where}, the lock changed {changes} times in {WatchSeconds} s, {marker.shareStopped:P0} stopped."
        );
        Assert.Equal(locks, shown);
    }

    /// <summary>Metres to the right of the middle of the site, and up from it, as the camera sees them.</summary>
    private static Vector3 Point(float right, float up) => Quaternion.Yaw(-30) * new Vector3(right, 0, up);
}

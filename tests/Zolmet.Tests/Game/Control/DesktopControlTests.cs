/*
 * Drives the game through simulated mouse, keys, wheel, touch and window focus, and checks what
 * the character, camera and screens make of it. Tests share the game from the base class and a
 * shot counter fed by the main character's shoot event; xUnit builds a new instance for each case,
 * so both start afresh. The usual path is to arm the character, post input, step frames so that it
 * is read, and then check the outcome. Input held in a test stays held until it is released or the
 * focus goes, and several tests rely on that.
 */
namespace Zolmet.Tests.Game.Control;

public sealed class DesktopControlTests : GameTests
{
    private int shots;

    public DesktopControlTests()
        : base(HeadlessGame.OnTestGround()) => ItemAgent_Gun.OnMainCharacterShootEvent += _ => shots++;

    /// <summary>
    /// Wide, narrow and ordinary screens are tried because the aim depends on turning a pixel into
    /// a point in the world.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void A_shot_lands_on_the_one_under_the_pointer_and_not_on_the_nearest(int width, int height)
    {
        game.Host.ScreenSize = new(width, height);
        game.HandGun();
        var near = game.SetDown(Enemies.Scavenger, new Vector3(-2, 0, -1), fightsBack: false);
        var far = game.SetDown(Enemies.Scavenger, new Vector3(4, 0, 4), fightsBack: false);

        // The camera leans after the pointer, so the pointer has to keep up with it for a moment.
        for (var i = 0; i < 40; i++)
            game.Input.MoveTo(game.PixelOf(far));
        // The pixel is asked for again, since the leaning camera has moved the target on the
        // screen since the last move.
        game.Input.Click(game.PixelOf(far));
        game.StepSeconds(0.5f);

        Assert.Equal(1, shots);
        Assert.True(far.Health.CurrentHealth < far.Health.MaxHealth);
        Assert.Equal(near.Health.MaxHealth, near.Health.CurrentHealth);
        // The drawn marker must sit within a pixel of the real pointer.
        Assert.True(Vector2.Distance(Mouse.Position, game.PixelOf("Marker")) < 1);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_every_key_and_the_trigger()
    {
        game.HandGun();
        game.Input.MoveTo(Display.Size * 0.6f);
        game.Input.Hold(Key.W);
        game.Input.Hold(MouseKey.Right);
        game.Input.Hold(MouseKey.Left);
        game.StepSeconds(0.5f);
        // Guards the test itself: unless firing, aiming and walking all began, their absence at
        // the end would prove nothing.
        Assert.True(shots > 1 && game.Character.IsInAds && game.Character.MoveInput != Vector3.Zero);

        game.Input.SetFocus(false);
        // The loss of focus takes effect in these frames; the count restarts only afterwards, so
        // that the last shots of the burst are left out.
        game.Step(2);
        shots = 0;
        // Nothing is released by hand, so any input that survived the loss of focus would resume
        // here.
        game.Input.SetFocus(true);
        game.StepSeconds(0.5f);

        Assert.Equal((0, false, Vector3.Zero), (shots, game.Character.IsInAds, game.Character.MoveInput));
    }

    [Fact]
    public void A_click_on_the_hud_or_in_a_screen_fires_nothing()
    {
        game.HandGun();
        game.Input.Click(game.PixelOf("QuickSlot4"));
        game.Player.Press(Key.Tab);
        Assert.Equal(CursorMode.Visible, App.Cursor);
        // The button goes down inside the open screen and is still down when Escape closes it;
        // even then no shot may follow.
        game.Input.Hold(MouseKey.Left);
        game.Player.Press(Key.Escape);

        Assert.Equal((0, CursorMode.Hidden), (shots, App.Cursor));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void Pulling_the_trigger_of_a_broken_gun_has_the_character_say_so(float durability, bool saysSo)
    {
        var gun = game.HandGun();
        gun.Item!.Durability = durability;
        game.Input.MoveTo(Display.Size * 0.6f);
        game.Input.Hold(MouseKey.Left);
        game.StepSeconds(2.5f);

        var said = Component
            .FindEvery<DialogueBubble>()
            .Where(bubble => bubble.Target == game.Character.Entity && bubble.Entity.IsActive)
            .Select(bubble => bubble.text.Text)
            .ToList();
        // The bubble may show only part of the line so far, so any non-empty beginning of it
        // counts. The pattern also demands exactly one active bubble on the character.
        Assert.Equal(saysSo, said is [{ Length: > 0 } text] && "This thing is broken.".StartsWith(text));
    }

    [Fact]
    public void A_press_and_a_release_inside_one_frame_still_fire()
    {
        game.HandGun(ItemIds.ServicePistol, ItemIds.SmallRound);
        // No frame runs between the two calls, so the press has to be remembered until the next
        // frame even though the trigger is already up.
        TouchInput.Instance!.OnFireDown();
        TouchInput.Instance.OnFireUp();
        game.StepSeconds(0.5f);

        Assert.Equal(1, shots);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Key_1_tapped_inside_one_frame_just_after_a_level_loads_is_answered(int framesLater)
    {
        game.HandGun();
        var load = SceneLoader.Instance!.LoadScene(TestGround.Id);
        // The old level still counts as inited when the load starts. Without waiting for that to
        // end, the next wait would pass at once and the key would go to the old level.
        game.StepUntil(() => !LevelManager.LevelInited);
        game.StepUntil(() => LevelManager.LevelInited);
        game.Step(framesLater);
        Assert.NotNull(game.Character.GetGun());

        // Both events are posted before a step, so the key is never seen as down at a frame's end.
        Devices.PostKey(Key.Digit1, isDown: true);
        Devices.PostKey(Key.Digit1, isDown: false);
        game.Step(2);

        // The level hands the character its first weapon, so the key puts it away.
        Assert.Null(game.Character.CurrentHoldItemAgent);
        // Lets the load run to its end, so that it is not still going when the test finishes.
        game.Await(load);
    }

    [Fact]
    public void An_enemy_that_draws_a_weapon_leaves_the_players_controls_alone()
    {
        game.HandGun();
        // The brawler is armed through the same character code as the player, so its weapon change
        // must not overwrite the type that the controls show.
        game.SetDown(Enemies.Brawler, new Vector3(12, 0, 0));
        game.StepSeconds(1);

        Assert.Equal(TouchInput.HoldingGun, TouchInput.HandheldType);
    }

    /// <summary>
    /// The list is a ring of three: the type in use, piercing, incendiary. A notch of -1 goes
    /// forward and 1 goes back, so one step back from the start wraps to incendiary and two reach
    /// piercing.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1 }, ItemIds.RifleRoundPiercing)]
    [InlineData(new[] { 1 }, ItemIds.RifleRoundIncendiary)]
    [InlineData(new[] { -1, -1 }, ItemIds.RifleRoundIncendiary)]
    [InlineData(new[] { 1, 1 }, ItemIds.RifleRoundPiercing)]
    public void The_ammunition_key_and_the_wheel_load_another_type_going_round_the_list(int[] notches, int loaded)
    {
        var gun = game.HandGun();
        game.Give(ItemIds.RifleRoundPiercing, 30);
        game.Give(ItemIds.RifleRoundIncendiary, 30);

        // The first press opens the choice, the notches move through it, and the second press
        // confirms it.
        game.Player.Press(Key.B);
        foreach (var notch in notches)
            game.Input.Scroll(notch);
        game.Player.Press(Key.B);

        // This wait is the check: the reload takes time, and both the type and a filled magazine
        // are needed for it to end.
        game.StepUntil(() => gun.GunItemSetting?.GetCurrentLoadedBullet()?.TypeID == loaded && gun.BulletCount > 0);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_held_grenade_is_thrown_on_release_but_kept_when_the_focus_goes(bool releases, int left)
    {
        var grenades = game.Give(ItemIds.FragGrenade, 2);
        // Shortcut index 1 is the one that key 4 uses.
        ItemShortcut.Set(1, grenades);
        game.Player.Press(Key.Digit4);
        game.Player.AimAt(new Vector3(7, 0, 3));
        game.Input.Hold(MouseKey.Left);
        game.StepSeconds(1.5f);

        if (releases)
            game.Input.Release(MouseKey.Left);
        else
            game.Input.SetFocus(false);
        game.StepSeconds(0.5f);

        // A throw takes one of the two grenades; losing the focus keeps both. Either way the skill
        // must have ended.
        Assert.Equal(left, grenades.StackCount);
        Assert.Null(game.Character.GetCurrentRunningSkill());
    }

    [Fact]
    public void The_skill_key_aims_with_the_skills_own_range_and_the_stop_key_cancels_it()
    {
        game.HandGun();
        game.Input.Hold(Key.Q);
        game.Step(5);
        Assert.Equal(AimTypes.characterSkill, game.Character.AimType);

        // Q is still held here, so the cancel has to win over the held key and not let the aim
        // start again.
        game.Player.Press(Key.X);
        Assert.Null(game.Character.GetCurrentRunningSkill());
        Assert.Equal(AimTypes.normalAim, game.Character.AimType);
    }

    [Fact]
    public void A_bare_handed_throw_shows_as_blocked_only_by_a_wall()
    {
        game.Player.AimAt(new Vector3(6, 0, 0));
        game.Input.Hold(Key.Q);
        game.Step(5);
        var line = Component.FindFirst<ShapesSkillLine>()!;
        // Checked before the wall exists, so that a line blocked by the ground or by the character
        // itself would show up.
        Assert.False(line.hitObsticle);

        var wall = Entity.Create("Wall");
        (wall.Layer, wall.Position) = (GameLayers.Wall, new Vector3(3, 0, 0));
        wall.Add(new BoxCollider { Size = new Vector3(0.4f, 8, 8) });
        // The line is worked out anew while frames run, so the wall counts only after a step.
        game.Step(2);
        Assert.True(line.hitObsticle);
    }

    [Fact]
    public void A_throw_at_a_point_above_its_apex_still_has_an_arc()
    {
        // No throw is being aimed, so the line may be inactive and has to be searched for as such.
        var arc = Component.FindFirst<SkillProjectileLineHUD>(includeInactive: true)!;
        var hit = Vector3.One;
        // A speed of 5 rises only about 1.3 m, far below the target at 30, so a fall time taken
        // from the height difference would be the root of a negative number.
        arc.UpdateLine(Vector3.Up, new Vector3(5, 30, 0), verticleSpeed: 5, ref hit);

        // One NaN or infinite coordinate makes the length non-finite too, so a single test covers
        // all three.
        Assert.All(arc.line.points, point => Assert.True(float.IsFinite(point.Length())));
    }

    [Fact]
    public void Photo_mode_stops_time_flies_focuses_and_takes_numbered_pictures()
    {
        var start = game.Character.Entity.Position;
        game.Input.MoveTo(Display.Size / 2);
        game.Player.Press(Key.P);
        var controller = Component.FindFirst<CameraModeController>()!;
        // Taken once photo mode is on, so that the clock can be compared exactly later.
        var (eye, now) = (Camera.Main!.Entity.Position, Time.Now);

        game.Input.Hold(Key.D);
        game.StepSeconds(1);
        game.Input.Release(Key.D);
        game.Input.Click(Display.Size / 2);
        game.Player.Press(Key.Space);
        game.Player.Press(Key.Space);

        // Exact equality is meant: more than a second of frames has run, yet neither the clock nor
        // the character may have moved.
        Assert.Equal((start, now), (game.Character.Entity.Position, Time.Now));
        Assert.InRange(Vector3.Distance(eye, Camera.Main.Entity.Position), 5, 7);
        // The focus point, projected back to the screen, must fall where the click was.
        Assert.True(
            Vector2.Distance(Camera.Main.WorldToScreen(controller.dofTarget.Position).XY, Display.Size / 2) < 2
        );
        Assert.Equal(
            ["ScreenShot_0000.png", "ScreenShot_0001.png"],
            ScreenCapture.Pending.Select(capture => capture.Path.Split('/')[^1])
        );

        game.Player.Press(Key.Escape);
        Assert.True(InputManager.InputActived);
    }

    [Fact]
    public void The_view_narrows_for_the_sights_at_its_own_pace_and_catches_up_with_a_teleport_at_once()
    {
        game.HandGun();
        var camera = GameCamera.Instance!;
        game.Input.MoveTo(Display.Size / 2);
        game.Input.Hold(MouseKey.Right);
        game.StepUntil(() => game.Character.IsInAds);
        game.StepSeconds(0.25f);
        // Caught on the way, a quarter of a second after aiming began; 0.3 s later the value must
        // equal the target exactly, not merely approach it.
        Assert.Equal(17.5f, camera.mainVCam.FieldOfView, 0.3f);
        game.StepSeconds(0.3f);
        Assert.Equal(camera.adsFOV, camera.mainVCam.FieldOfView);
        game.Input.Release(MouseKey.Right);

        var there = game.Character.Entity.Position + new Vector3(50, 0, 0);
        game.Character.SetPosition(there);
        // A single frame is allowed for 50 m, so a camera that glides after the character would
        // fail.
        game.Step();
        Assert.InRange(Vector3.Distance(camera.Entity.Position, there), 0, 3);
    }

    [Fact]
    public void Photo_mode_waits_for_the_open_screen_and_then_hides_the_hud()
    {
        var hud = Component.FindFirst<HUDManager>()!.canvasGroup;
        game.Player.Press(Key.Tab);
        // With a screen open the key is ignored, and the screen stays; the second Tab closes it,
        // and only then does the same key work.
        game.Player.Press(Key.P);
        Assert.False(CameraMode.Active);
        Assert.NotNull(View.ActiveView);

        game.Player.Press(Key.Tab);
        game.Player.Press(Key.P);
        Assert.True(CameraMode.Active);
        Assert.Equal((0, false), (hud.Alpha, hud.BlocksPointer));
    }

    [Fact]
    public void Moving_and_aiming_a_throw_allocate_nothing()
    {
        game.HandGun();
        ItemShortcut.Set(1, game.Give(ItemIds.FragGrenade));
        game.Player.AimAt(new Vector3(7, 0, 3));
        game.Input.Hold(Key.W);
        // Walking goes on through the second measurement as well, since W is never released.
        Assert.Equal(0, BytesOfAQuietFrame());

        game.Player.Press(Key.Digit4);
        game.Input.Hold(MouseKey.Left);
        Assert.Equal(0, BytesOfAQuietFrame());
        // Proves that the throw was still being aimed while the bytes were counted.
        Assert.NotNull(game.Character.GetCurrentRunningSkill());
    }

    /// <summary>The median, since a footstep or the clock's next minute may allocate in a frame of its own.</summary>
    private long BytesOfAQuietFrame()
    {
        // An odd count gives one true middle value: up to 30 frames may allocate without changing
        // the result. The array is made before the counting starts.
        var bytes = new long[61];
        for (var i = 0; i < bytes.Length; i++)
        {
            // Counts this thread's allocations only, so work on other threads does not disturb the
            // figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes.Order().ElementAt(bytes.Length / 2);
    }
}

/*
 * Plays the opening walk in many ways: as told, taking nothing, at low frame rates and from
 * awkward spots. Tests skip or sit out the opening, then walk or are placed at one of the Marks,
 * and judge progress by the lesson cards, which Cards finds by name. AssertRingInView ties the
 * current card to the goal ring on the ground. Clicks and taps that must fit within one frame are
 * posted straight to Devices, with no step between press and release.
 */
using Marks = Zolmet.Content.Maps.Trail.FirstSteps.Marks;

namespace Zolmet.Tests.Playthroughs;

/// <summary>The walk with which a new game begins, taken by a good pupil and by a bad one.</summary>
public sealed class FirstStepsTests() : GameTests(HeadlessGame.InLevel(SceneIds.FirstSteps))
{
    [Fact]
    public void The_lessons_come_one_at_a_time_and_what_they_hand_out_is_carried_home()
    {
        // The key is held while the opening still plays; a drift of 0.3 m or more from the camp
        // means that it let the player move.
        game.Input.Hold(Key.W);
        game.StepSeconds(2);
        game.Input.Release(Key.W);
        Assert.True(Vector3.Distance(Marks.Camp, game.Character.Entity.Position) < 0.3f, "The opening let go.");
        game.StepUntil(() => InputManager.InputActived, 15);

        Player.WalkFirstSteps(_ =>
        {
            Player.Settle();
            Assert.Single(Cards());
        });

        Assert.Equal(SceneIds.Base, MultiSceneCore.MainSceneID);
        // The first argument is the superset: the three items must be among those carried, and
        // others may be there too.
        Assert.Subset(
            game.CarriedTypeIds,
            new HashSet<int> { ItemIds.ScrapPistol, ItemIds.CookingPot, ItemIds.Bandage }
        );
    }

    [Fact]
    public void A_player_who_takes_nothing_and_stands_in_every_fire_still_gets_home()
    {
        Player.SkipOpening();
        Player.WalkTo(Marks.Barricade - Vector3.Forward * 2);
        // No path leads past the barricade yet, so the player cannot simply walk around the
        // lesson.
        Assert.False(Pathfinder.CanReach(game.Character.Entity.Position, Marks.Exit, 1));
        Assert.Equal("Lesson Loot", Assert.Single(Cards()).Entity.Name);

        game.Character.health.SetHealth(10);
        // The way opens although the player has taken and shot nothing. The path is searched for
        // only on every sixtieth frame, which spares a search per frame in a wait of up to 100
        // seconds.
        game.StepUntil(() => Time.Frame % 60 == 0 && Pathfinder.CanReach(Marks.FiringLine, Marks.Exit, 1), 100);
        Player.WalkTo(Marks.Embers);
        // Five seconds in the embers with 10 health to start with: the flames must not kill, or
        // the walk to the exit could not follow.
        game.StepSeconds(5);
        Player.WalkTo(Marks.Exit - Vector3.Forward * 5);
        Player.Settle();

        Assert.Equal("Lesson Leave", Assert.Single(Cards()).Entity.Name);
        Player.Evacuate();
        Assert.Equal(SceneIds.Base, MultiSceneCore.MainSceneID);
    }

    [Fact]
    public void One_quick_click_at_ten_frames_a_second_that_hits_the_barrel_is_answered_in_flash_and_words()
    {
        Player.SkipOpening();
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        game.Place(Marks.FiringLine);
        var barrel = Player.Find<Breakable>(breakable => breakable.createExplosion);
        for (var frame = 0; frame < 40; frame++)
            Player.AimAt(barrel.Entity.Position + Vector3.Up * 0.5f);

        // Press and release arrive before the same frame of 0.1 s, so code that only asks whether
        // the button is down now would miss the click.
        Devices.PostMouseKey(MouseKey.Left, isDown: true);
        Devices.PostMouseKey(MouseKey.Left, isDown: false);
        // Runs until the barrel first loses health, for 20 frames or 2 seconds at most.
        for (var frame = 0; barrel.simpleHealth.HealthValue >= barrel.simpleHealth.maxHealthValue; frame++)
        {
            Assert.True(frame < 20, "The barrel was missed.");
            game.Step(1, frameSeconds: 0.1f);
        }
        // One more slow frame passes before the look is checked, so the flash has to outlast the
        // frame of the hit.
        game.Step(1, frameSeconds: 0.1f);

        var look = barrel.Entity.Require<HurtVisual>().renderers[0];
        Assert.True(look.Values.GetFloat("_HurtValue") > 0.3f, "The barrel no longer flashes.");
        Assert.Contains(
            Component.FindEvery<PopTextEntity>(),
            pop => pop.Entity.IsActive && pop.label.IsActiveAndEnabled && pop.text == "Lesson_Shoot_Hit".ToPlainText()
        );
    }

    [Fact]
    public void The_run_lessons_ring_is_in_view_where_the_lesson_begins()
    {
        Player.SkipOpening();
        game.StepUntil(() => InputManager.InputActived, 15);
        Player.WalkTo(Marks.Signpost);
        // A card can exist before it is shown, so the wait asks for both the name and IsShown.
        game.StepUntil(() => Cards().Any(card => card.Entity.Name == "Lesson Run" && card.IsShown), 10);
        Player.Settle();

        AssertRingInView();
    }

    [Fact]
    public void The_crate_lessons_ring_leads_up_the_path_in_view_from_where_the_lesson_begins_to_the_crate()
    {
        Player.SkipOpening();
        game.StepUntil(() => InputManager.InputActived, 15);
        Player.WalkTo(Marks.Signpost);
        // Shift is held from the signpost to just past the avenue mark, since the run lesson comes
        // before the crate's and has to be passed by running.
        game.Input.Hold(Key.LeftShift);
        Player.WalkTo(Marks.Avenue + Vector3.Forward);
        game.Input.Release(Key.LeftShift);
        game.StepUntil(() => Cards().Any(card => card.Entity.Name == "Lesson Loot" && card.IsShown), 10);
        Player.Settle();
        AssertRingInView();

        // Up the path, as a newcomer does, and off it to the crate's side.
        var bend = new Vector3(3.5f, 0, -11);
        var besideCrate = Marks.Crate + Vector3.Right * 2;
        foreach (
            var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(Marks.Avenue, Marks.Bridge), (Marks.Bridge, bend), (bend, besideCrate)]
        )
        {
            // Ten stops per stretch, from a tenth of the way to its end. The bound is 1.05 because
            // repeated adding of 0.1f may land slightly above 1, and the last stop would then be
            // lost.
            for (var share = 0.1f; share < 1.05f; share += 0.1f)
            {
                Player.WalkTo(Vector3.Lerp(from, to, share));
                Player.Settle();
                AssertRingInView();
            }
        }
        Assert.True(
            (Ring().Entity.Position - Marks.Crate).Flat.Length() < 0.01f,
            "The ring did not come to the crate."
        );
    }

    [Fact]
    public void A_click_on_skip_that_comes_as_the_opening_ends_by_itself_opens_nothing()
    {
        var skip = Component.FindEvery<Button>().Single(button => button.Entity.Name == "Opening_Skip");
        Player.Hover(skip);
        // Measured while the button is still active; the click below goes to this bare spot after
        // the button has gone.
        var point = skip.Entity.Rect.ScreenBounds.Center;
        game.StepUntil(() => !skip.Entity.IsActive, 20, "the opening to end");

        game.Input.Click(point);
        Player.Settle();

        Assert.Null(View.ActiveView);
    }

    [Fact]
    public void The_crate_answers_a_player_a_body_length_off_whichever_way_they_turn_there()
    {
        Player.SkipOpening();
        var crate = Player.Find<InteractableLootbox>(box => Vector3.Distance(box.Entity.Position, Marks.Crate) < 1);
        var trigger = (BoxCollider)crate.interactCollider!;
        // Takes the reach off each side of the trigger to get the crate's own half size. Were the
        // trigger 3 m wide and the reach 1 m, half would be 0.5, and a spot 0.9 m off the face
        // would lie 1.4 m from the centre, just inside the trigger's edge at 1.5.
        var half = trigger.Size / 2 - new Vector3(Usables.WalkUpReach);
        List<string> lost = [];
        // A body's length off each face, where a player stops to open it, a little inside the reach.
        foreach (
            var (side, depth) in (ReadOnlySpan<(Vector3, float)>)
                [
                    (-crate.Entity.Forward, half.Z),
                    (crate.Entity.Forward, half.Z),
                    (crate.Entity.Right, half.X),
                    (-crate.Entity.Right, half.X),
                ]
        )
        {
            var spot = crate.Entity.Position + trigger.Center.Flat + side * (depth + 0.9f);
            // The rates are floats so that 1 / fps is a fraction: at 3 it is about 0.33 s, where
            // whole numbers would give 0.
            foreach (var fps in (float[])[60, 3])
            {
                game.Place(spot);
                // Twelve directions from 0 to 330 degrees. The player is placed once per rate and
                // not per direction, so any shift caused by turning adds up, which is why the
                // message gives the position.
                for (var angle = 0; angle < 360; angle += 30)
                {
                    Player.AimAt(spot + Quaternion.Yaw(angle) * Vector3.Forward * 4);
                    game.Step(3, 1 / fps);
                    if (game.Character.interactAction.InteractTarget != crate)
                        lost.Add($"{side} at {fps} fps, pointing at {angle} degrees: {game.Character.Entity.Position}");
                }
            }
        }
        // Every lost case is gathered first, so that a failure lists them all.
        Assert.Empty(lost);
        game.Place(crate.Entity.Position - crate.Entity.Forward * (half.Z + 0.9f));
        game.Step(3);
        Player.Press(Key.F);
        game.StepUntil(() => View.ActiveView is LootView, 5, "the crate to open");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_player_who_walks_up_to_the_crate_and_stops_a_body_length_off_in_the_picture_is_offered_it(float fps)
    {
        Player.SkipOpening();
        game.StepUntil(() => InputManager.InputActived, 15);
        var crate = Player.Find<InteractableLootbox>(box => Vector3.Distance(box.Entity.Position, Marks.Crate) < 1);
        var model = crate.Entity.GetAllInChildren<MeshRenderer>().First();
        var eye = Camera.Main!.Entity;
        List<string> lost = [];
        // The sides are taken from the camera and not from the crate, so the player comes from the
        // bottom, top, right and left of the picture. With two ways of pointing that makes eight
        // walks per frame rate.
        foreach (var side in (ReadOnlySpan<Vector3>)[-eye.Forward, eye.Forward, eye.Right, -eye.Right])
        foreach (var pointsBehind in (ReadOnlySpan<bool>)[false, true])
        {
            // The camera may look downwards, so its direction is flattened and brought back to
            // length 1: (0, -0.8, 0.6) becomes (0, 0, 1), and the start is a full 5 m away.
            var from = crate.Entity.Position + side.Flat.Normalized * 5;
            var offers = Player.WalkUpAndLookAbout(crate, model, from, pointsBehind, fps);
            if (offers.Any(offer => offer != crate))
                lost.Add(
                    $"From {from}, pointing behind {pointsBehind}: {offers.Count(offer => offer != crate)} turns lost it."
                );
        }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    [Fact]
    public void A_quick_click_with_the_muzzle_in_the_wall_by_the_embers_fires_and_shows_where_it_landed()
    {
        Player.SkipOpening();
        var gun = game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        game.Place(Marks.Embers + new Vector3(-3, 0, -2));
        // Straight ahead of the spot, with the same x and a z 8 m further on, so the gun points
        // along the forward axis that the ray and the comparisons of Z below rely on.
        var beyond = Marks.Embers + new Vector3(-3, 0.5f, 6);
        Player.AimAt(beyond);
        game.Input.Hold(Key.W);
        // A second of walking presses the character against the wall, which is what pushes the
        // muzzle into it.
        game.StepSeconds(1);
        game.Input.Release(Key.W);
        for (var frame = 0; frame < 10; frame++)
            Player.AimAt(beyond);
        var shooter = game.Character.Entity.Position;
        // Finds the near face of the wall within 1 m of the body. The ray starts from the
        // character, because one from the muzzle would already begin behind that face.
        Assert.True(
            PhysicsWorld.Raycast(
                shooter + Vector3.Up * 0.5f,
                Vector3.Forward,
                out var face,
                1,
                GameLayers.BlocksBullets
            ),
            "The character is not at the wall."
        );
        Assert.True(gun.muzzle.Position.Z > face.Point.Z, "The muzzle is not in the wall.");
        var shots = 0;
        gun.OnShootEvent += () => shots++;

        Devices.PostMouseKey(MouseKey.Left, isDown: true);
        Devices.PostMouseKey(MouseKey.Left, isDown: false);
        game.Step(2, frameSeconds: 0.1f);

        Assert.Equal(1, shots);
        var hit = Assert.Single(
            Component.FindEvery<RecurringEffect>(),
            effect => effect.Entity.IsActive && effect.Entity.Name == "Blocked"
        );
        // The mark of the hit must be on the shooter's side of the face, give or take 1 cm, and at
        // least one of its emitters must draw on top, so that the wall does not hide it.
        Assert.True(hit.Entity.Position.Z <= face.Point.Z + 0.01f, "The shot landed inside the wall.");
        Assert.Contains(hit.Entity.GetAllInChildren<ParticleEmitter>(), emitter => emitter.Material.IsOnTop);
    }

    /// <summary>
    /// The numbers are metres south and east of the embers' middle, then the keys held during the
    /// roll. The last case starts 7 m off, too far for the roll to reach the flames, and shows that
    /// not every roll counts.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 0, new[] { Key.W })]
    [InlineData(2.5f, 0, new[] { Key.W, Key.D })]
    [InlineData(3, 1.5f, new[] { Key.W })]
    [InlineData(7, 0, new[] { Key.W }, false)]
    public void A_roll_at_the_flames_counts_even_when_it_ends_on_their_rim(
        float south,
        float east,
        Key[] keys,
        bool counts = true
    )
    {
        ComeToTheRollLesson();
        game.Place(Marks.Embers + new Vector3(east, 0, -south));
        game.Step(5);

        game.Input.Hold(keys);
        // One slow frame with the keys down comes first, so that a direction is already held when
        // the tap on Space arrives.
        game.Step(1, frameSeconds: 0.1f);
        Devices.PostKey(Key.Space, isDown: true);
        Devices.PostKey(Key.Space, isDown: false);
        game.Step(6, frameSeconds: 0.1f);
        game.Input.Release(keys);
        game.StepSeconds(2);

        // A roll that counts brings up the healing lesson; otherwise the dash lesson is still the
        // one shown.
        Assert.Equal(counts ? "Lesson Heal" : "Lesson Dash", Assert.Single(Cards(), card => card.IsShown).Entity.Name);
    }

    [Fact]
    public void Walking_to_and_fro_through_the_lessons_flames_costs_little_health()
    {
        ComeToTheRollLesson();
        var health = game.Character.health;
        // Three rounds make six crossings, as the first walk starts on the near side.
        for (var pass = 0; pass < 3; pass++)
        {
            Player.WalkTo(Marks.Embers + Vector3.Forward * 3);
            Player.WalkTo(Marks.Embers - Vector3.Forward * 3);
        }

        Assert.Equal("Lesson Dash", Assert.Single(Cards()).Entity.Name);
        // The loss must be at least 1, which proves that the flames were touched, and at most 8
        // over all the crossings. The dash card is still there, because walking through does not
        // pass the lesson.
        Assert.InRange(health.MaxHealth - health.CurrentHealth, 1, 8);
    }

    /// <summary>
    /// Skips the earlier lessons by placing the player 5.5 m before the embers, once input is on,
    /// and returns when the dash card shows.
    /// </summary>
    private void ComeToTheRollLesson()
    {
        Player.SkipOpening();
        game.StepUntil(() => InputManager.InputActived, 15);
        game.Place(Marks.Embers - Vector3.Forward * 5.5f);
        game.StepUntil(() => Cards().Any(card => card.Entity.Name == "Lesson Dash" && card.IsShown), 10);
    }

    /// <summary>The rim of the ring on the ground is on screen and clear of the lesson's card.</summary>
    private static void AssertRingInView()
    {
        var ring = Ring();
        var card = Assert.Single(Cards(), card => card.IsShown).Entity.Rect.ScreenBounds;
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        var camera = Camera.Main!;
        // Four points stand for the whole rim: a ring of radius 1 around (0, 0, 10) is checked at
        // z = 11 and 9 and at x = -1 and 1.
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
        {
            var rim = camera.WorldToScreen(ring.Entity.Position + side * ring.Radius).XY;
            Assert.True(
                screen.Contains(rim) && !card.Contains(rim),
                $"The ring's rim at {rim} is out of sight from {CharacterMainControl.Main?.Entity.Position}."
            );
        }
    }

    /// <summary>
    /// Exactly one active shape with some thickness may hang under a parent named Goal; none or two
    /// fail the test here.
    /// </summary>
    private static GroundShape Ring() =>
        Assert.Single(
            Component.FindEvery<GroundShape>(),
            shape => shape.Entity is { IsActive: true, Parent.Name: "Goal" } && shape.Thickness > 0
        );

    /// <summary>
    /// Goes by name alone, so cards that are not shown can be among them and callers add IsShown
    /// where it matters. Each call searches again, which the waiting conditions depend on.
    /// </summary>
    private static IEnumerable<FadeGroup> Cards() =>
        Component
            .FindEvery<FadeGroup>()
            .Where(card => card.Entity.Name.StartsWith("Lesson ", StringComparison.Ordinal));
}

/*
 * Plays the game through keys, pointer and direct changes to the character, then reads the live
 * HUD components to see that they follow. xUnit builds the class anew for each test case, so each
 * case starts with its own HeadlessGame on the test ground. The HUD is brought up to date as
 * frames pass, so a test acts, lets frames run with Step, StepSeconds or Settle, and only then
 * asserts. Tests of fading panels find a point in the world behind a panel by following the
 * camera's ray through a pixel.
 */
namespace Zolmet.Tests.Game.Control;

public sealed class HudTests() : GameTests(HeadlessGame.OnTestGround())
{
    [Fact]
    public void Health_is_shown_from_the_start_and_follows_a_wound()
    {
        var bar = Component.FindFirst<BarDisplayController_HP>()!.bar;
        var health = game.Character.Health;
        Assert.Equal($"{health.MaxHealth}", bar.text_Current.Text);

        // A quarter of the full health must fill a quarter of the bar, whatever the character's
        // maximum is.
        health.SetHealth(health.MaxHealth / 4);
        game.Player.Settle();
        Assert.Equal(0.25f, bar.fill.FillAmount, 0.01f);
    }

    [Fact]
    public void A_floating_bar_follows_its_enemy_and_is_not_handed_out_for_the_dead()
    {
        game.HandGun();
        var enemy = game.SetDown(Enemies.Scavenger, new Vector3(4, 0, 0), fightsBack: false);
        var bars = HealthBarManager.Instance!;
        // Fetched while the enemy lives, since the lookup is expected to give null after its
        // death.
        var bar = bars.GetActiveHealthBar(enemy.Health)!;
        var (hits, kills) = (0, 0);
        HitMarker.OnHitMarker += () => hits++;
        HitMarker.OnKillMarker += () => kills++;

        // A light blow that skips armour, so the bar must drop yet not empty: the fill has to land
        // between 0.1 and 0.95.
        enemy.mainDamageReceiver.Hurt(new DamageInfo(game.Character) { damageValue = 10, ignoreArmor = true });
        game.Step();
        Assert.InRange(bar.fill.FillAmount, 0.1f, 0.95f);
        Assert.Equal(game.PixelOf(enemy).X, bar.Entity.Rect.ScreenPosition.X, 15f);

        enemy.mainDamageReceiver.Hurt(new DamageInfo(game.Character) { damageValue = 1000 });
        game.Step(2);
        // The killing blow raises both markers: two hits from two blows, one of them a kill.
        Assert.Equal((2, 1), (hits, kills));
        // Asking outright for a new bar must be refused as well, or a dead enemy could get one
        // back after its own was taken away.
        Assert.Null(bars.CreateHealthBarFor(enemy.Health));
        Assert.Null(bars.GetActiveHealthBar(enemy.Health));
    }

    /// <summary>
    /// The number is metres along the camera's flat forward direction, so -1.2 puts the beetle 1.2
    /// m nearer the camera than the character and 0.6 puts it that far beyond.
    /// </summary>
    [Theory]
    [InlineData(-1.2f)]
    [InlineData(-0.8f)]
    [InlineData(0.6f)]
    [InlineData(0)]
    public void The_beetles_bar_floats_over_the_beetle_and_gives_way_to_the_character_it_follows(float behind)
    {
        var pet = LevelManager.Instance!.PetCharacter!;
        var camera = Camera.Main!;
        var me = game.Character.Entity.Position;
        // In front of the character as the camera sees it, behind it (the bar then on the head), or at its feet.
        var stand = me + camera.Entity.Forward.Flat.Normalized * behind;
        pet.Show();
        // Held in place for as long as the bar takes to fade, since the beetle would wander off.
        for (var frame = 0; frame < 20; frame++)
        {
            pet.SetPosition(stand);
            game.Step();
        }

        var face = HealthBarManager.Instance!.GetActiveHealthBar(pet.Health)!.Entity.Find("Face")!;
        var place = face.Rect.ScreenBounds;
        // The pixels the figure is drawn on, ears and crown included.
        var figure = game
            .Character.characterModel!.renderers.OfType<MeshRenderer>()
            .SelectMany(renderer =>
                renderer
                    .Mesh!.Vertices.ToArray()
                    .Select(vertex => Vector3.Transform(vertex.Position, renderer.Entity.LocalToWorld))
            )
            .Select(point => camera.WorldToScreen(point).XY)
            .ToList();
        // The smallest and largest X and Y over the projected vertices give the figure's bounding
        // box on the screen.
        var body = Rect.Between(figure.Aggregate(Vector2.Min), figure.Aggregate(Vector2.Max));
        var isOnTheCharacter = place.Intersect(body) is { Width: > 0, Height: > 0 };
        // A negative margin grows the box by 12 pixels on each side. A bar within that strip but
        // off the body is neither on the character nor well clear, so its alpha may be anything
        // while it fades.
        var isWellClear = place.Intersect(((Edges)(-12)).Inside(body)) is not { Width: > 0, Height: > 0 };
        var alpha = face.Get<CanvasGroup>()!.Alpha;

        // Both checks are implications: the alpha is judged only when the condition before it
        // holds.
        Assert.True(!isOnTheCharacter || alpha < 0.3f, $"The bar {place} lies on the character {body} at {alpha}.");
        Assert.True(!isWellClear || alpha > 0.99f, "A bar clear of the character turned faint.");
        Assert.InRange(place.Center.Y - game.PixelOf(pet).Y, 0, 35);
    }

    [Fact]
    public void The_reload_hint_speaks_of_the_gun_in_hand()
    {
        var hint = Component.FindFirst<ReloadHUD>()!.button.Entity;
        game.HandGun();
        game.Give(ItemIds.ServicePistol);
        game.Player.Settle();
        Assert.False(hint.IsActive);

        // The rows are one sequence, each starting from the state the last one left. Drawing the
        // second, unloaded pistol shows the hint, going back to the first gun hides it, and
        // pressing 2 again with the pistol already in hand hides it too.
        foreach (
            var (key, isShown) in new[]
            {
                (Key.Digit2, true),
                (Key.Digit1, false),
                (Key.Digit2, true),
                (Key.Digit2, false),
            }
        )
        {
            game.Player.Press(key);
            Assert.Equal(isShown, hint.IsActive);
        }
    }

    [Fact]
    public void A_loaded_gun_says_that_it_never_runs_dry_and_keeps_its_count_as_it_fires()
    {
        var hud = Component.FindFirst<BulletCountHUD>()!;
        var endless = hud.Entity.Find("Endless")!;
        var gun = game.HandGun();
        game.Give(ItemIds.ServicePistol);
        game.Player.Settle();
        var count = hud.bulletCountText.Text;
        Assert.True(endless.IsActive, "A loaded gun does not say that it never runs dry.");

        game.Input.Hold(MouseKey.Left);
        // Waits for the gun to be really firing, so that the following second cannot pass without
        // a shot and leave the count unchanged for the wrong reason.
        game.StepUntil(() => gun.GunState == ItemAgent_Gun.GunStates.fire);
        game.StepSeconds(1);
        game.Input.Release(MouseKey.Left);
        game.Player.Settle();
        Assert.Equal(count, hud.bulletCountText.Text);
        Assert.True(endless.IsActive);

        // The second pistol was given without rounds, which makes it the empty counterpart to the
        // loaded gun.
        game.Player.Press(Key.Digit2);
        Assert.Equal("00", hud.bulletCountText.Text);
        Assert.False(endless.IsActive, "An empty gun says that it never runs dry.");
    }

    [Fact]
    public void A_weapon_slot_pictures_only_the_weapon_in_it()
    {
        var buttons = Component.FindEvery<WeaponButton>();
        Assert.Equal(2, buttons.Count);
        // With no weapon given yet, this pass demands that both slots show no picture at all.
        AssertPictured();

        game.Give(ItemIds.ServicePistol);
        game.Player.Press(Key.Digit1);
        AssertPictured();
        Assert.Single(buttons, button => button.TargetItem is not null);

        // Compares whole lists, so a missing picture, a wrong one and a second one left over
        // beside the right one all fail. An empty slot expects an empty list.
        void AssertPictured()
        {
            foreach (var button in buttons)
            {
                var pictures = button
                    .Entity.GetAllInChildren<Image>()
                    .Where(image => image.Entity.IsActive && image.Sprite is not null)
                    .Where(image => image.Entity.Name is "Icon" or "Picture")
                    .Select(image => image.Sprite)
                    .ToList();
                Sprite?[] held = button.TargetItem is { } item ? [item.Icon] : [];
                Assert.Equal(held, pictures);
            }
        }
    }

    [Fact]
    public void The_hud_gives_way_to_a_screen_and_comes_back()
    {
        // The HUD must stop taking the pointer as well as turn invisible, or it would catch clicks
        // meant for the screen above it.
        var hud = Component.FindFirst<HUDManager>()!.canvasGroup;
        game.Player.Press(Key.Tab);
        Assert.Equal((0, false), (hud.Alpha, hud.BlocksPointer));

        game.Player.Press(Key.Tab);
        Assert.Equal((1, true), (hud.Alpha, hud.BlocksPointer));
    }

    [Theory]
    [InlineData("Hints")]
    [InlineData("Dock")]
    [InlineData("ScreenButtons")]
    public void A_panel_turns_faint_while_a_text_in_the_world_lies_behind_it_and_comes_back_after(string panel)
    {
        var faded = Component.FindEvery<GivesWayToWhatLiesBehind>().Single(give => give.Entity.Name == panel).group;
        var behind = Camera.Main!.ScreenPointToRay(game.PixelOf(panel));
        var meter = Entity.Create("Meter");
        // Follows the ray down to a height of 1 m. From a height of 11 with a direction whose Y is
        // -0.5, (11 - 1) / -0.5 is -20, so the point lies 20 lengths along the ray, at 11 - 10 =
        // 1. The ray must not be level, or this divides by zero.
        meter.Position = behind.Origin - behind.Direction * (behind.Origin.Y - 1) / behind.Direction.Y;
        meter.Add(new WorldText { Text = "00042", FontSize = 0.42f });

        game.Step(30);
        Assert.InRange(faded.Alpha, 0, 0.3f);

        // Moved rather than destroyed, so the panel has to notice that a text which still exists
        // no longer lies behind it.
        meter.Position = game.Character.Entity.Position + Vector3.Up;
        game.Step(30);
        Assert.Equal(1, faded.Alpha);
    }

    [Theory]
    [InlineData("Hints", true)]
    [InlineData("Dock", true)]
    [InlineData("ScreenButtons", true)]
    [InlineData("Hints", false)]
    public void A_panel_turns_faint_while_an_enemy_stands_behind_it_and_not_for_a_friend(string panel, bool enemy)
    {
        var gives = Component.FindEvery<GivesWayToWhatLiesBehind>().Single(give => give.Entity.Name == panel);
        // Looking that way, as a player does at an enemy coming up from there: the fog hides what is behind the gaze.
        game.Player.AimAt(GroundBehind(gives.Entity.Rect.ScreenBounds.Center));
        // Aiming there shifts the view, so the panel's ground point is worked out again below,
        // after the camera has had time to come to rest.
        game.Step(60);
        // At the panel's corner nearest the middle of the screen.
        var bounds = gives.Entity.Rect.ScreenBounds;
        // Clamping the screen's middle into the panel, 8 pixels in from its edges, gives the
        // nearest point inside. For a middle of (640, 360) and a panel from (20, 20) to (220, 100)
        // that is (212, 92).
        var corner = Vector2.Clamp(
            new Vector2(Display.Width, Display.Height) / 2,
            bounds.Min + new Vector2(8),
            bounds.Max - new Vector2(8)
        );
        var ground = GroundBehind(corner);
        var faded = gives.group;
        var preset = enemy ? Enemies.Scavenger.Value : Dummies.Preset(Teams.player);
        // SetDown takes an offset from the character, hence the subtraction.
        var someone = game.SetDown(preset, ground - game.Character.Entity.Position, fightsBack: false);

        game.Step(30);
        if (!enemy)
        {
            Assert.Equal(1, faded.Alpha);
            return;
        }
        // The lower bound matters too: the panel must turn faint but stay readable.
        Assert.InRange(faded.Alpha, 0.2f, 0.5f);

        someone.Entity.Position = game.Character.Entity.Position + new Vector3(2, 0, 0);
        game.Step(30);
        Assert.Equal(1, faded.Alpha);

        // Back behind the panel, then hidden from the player as in the fog, then killed there: neither a body the player
        // cannot see nor a dead one keeps the panel faint.
        someone.Entity.Position = ground;
        game.Step(30);
        Assert.InRange(faded.Alpha, 0.2f, 0.5f);
        someone.Hide();
        game.Step(30);
        Assert.True(faded.Alpha == 1, "The panel turns faint over an enemy that the player cannot see.");
        someone.Show();
        game.Step(30);
        someone.mainDamageReceiver.Hurt(new DamageInfo(game.Character) { damageValue = 10_000, ignoreArmor = true });
        game.Step(30);
        Assert.True(someone.Health.IsDead);
        Assert.True(faded.Alpha == 1, "The panel stays faint over a dead enemy.");

        // The same walk along the ray as for a text in the world, but down to height 0, where a
        // body stands.
        static Vector3 GroundBehind(Vector2 pixel)
        {
            var ray = Camera.Main!.ScreenPointToRay(pixel);
            return ray.Origin - ray.Direction * ray.Origin.Y / ray.Direction.Y;
        }
    }

    [Fact]
    public void The_dock_stays_solid_while_damage_figures_jump_up_behind_it()
    {
        var dock = Component.FindEvery<GivesWayToWhatLiesBehind>().Single(give => give.Entity.Name == "Dock").group;
        var behind = Camera.Main!.ScreenPointToRay(game.PixelOf("Dock"));
        var ground = behind.Origin - behind.Direction * behind.Origin.Y / behind.Direction.Y;

        // A volley at an enemy near the bottom edge, a figure every tenth of a second.
        for (var i = 0; i < 10; i++)
        {
            PopText.Pop("18", ground + Vector3.Up * 0.2f, Color.White, 1);
            game.Step(6);
            // Asserted after each figure rather than once at the end, so that a brief dip between
            // two figures is caught. A lasting WorldText in that place would turn the panel faint.
            Assert.Equal(1, dock.Alpha);
        }
    }

    [Fact]
    public void An_item_dragged_onto_a_quick_slot_is_used_by_its_key()
    {
        var water = game.Give(ItemIds.Water);
        // Set low so that the drink shows as a clear rise: the last line waits for the level to
        // pass 20.
        game.Character.CurrentWater = 10;
        game.Player.Press(Key.Tab);
        var tile = Component.FindEvery<ItemDisplay>().First(display => display.Target == water);
        game.Player.Drag(
            tile,
            Component.FindFirst<ItemShortcutEditorPanel>()!.Entity.GetAllInChildren<ItemShortcutEditorEntry>()[2]
        );

        // With the inventory open the key must not start using the item; the same key works once
        // the screen is closed.
        game.Player.Press(Key.Digit5);
        Assert.Null(game.Character.CurrentAction.OrNone() as CA_UseItem);
        game.Player.Press(Key.Tab);
        game.Player.Press(Key.Digit5);
        game.StepUntil(() => game.Character.CurrentWater > 20);
    }

    [Fact]
    public void A_buff_is_listed_explained_on_a_click_and_gone_with_its_end()
    {
        game.Character.AddBuff(GameBuffs.WellFed);
        game.Player.Settle();
        // Picks the entry that shows a remaining time. Single demands exactly one, so another
        // timed buff on the character would break this lookup.
        var entry = Component.FindEvery<BuffsDisplayEntry>().Single(entry => entry.remainingTimeText.Text != "");
        var details = Component.FindFirst<BuffDetailsOverlay>()!;
        // The sights, raised and lowered with the pointer on the buff, leave it be.
        game.Input.MoveTo(entry.Entity.Rect.ScreenBounds.Center);
        game.Input.Hold(MouseKey.Right);
        game.StepSeconds(0.5f);
        game.Input.Release(MouseKey.Right);
        game.Player.Settle();
        Assert.False(details.fadeGroup.IsShown);

        game.Player.Click(entry);
        Assert.True(details.fadeGroup.IsShown);

        game.Character.RemoveBuff(BuffIds.WellFed, removeOneLayer: false);
        game.Player.Settle();
        Assert.True(details.fadeGroup.IsHidden);
        Assert.DoesNotContain(
            Component.FindEvery<BuffsDisplayEntry>(),
            entry => entry.displayName?.Text == details.text_BuffName.Text
        );
    }

    [Fact]
    public void A_buff_that_runs_out_never_shows_a_time_below_nought()
    {
        // Gathers the text of each frame, since a negative time might show for one frame only.
        // Pain is added three times, with 180 frames for it to run down after each.
        List<string> shown = [];
        for (var hit = 0; hit < 3; hit++)
        {
            game.Character.AddBuff(GameplayDataSettings.Buffs.Pain);
            for (var frame = 0; frame < 180; frame++)
            {
                game.Step();
                shown.AddRange(
                    Component
                        .FindEvery<BuffsDisplayEntry>()
                        .Where(entry => entry.Entity.IsActive)
                        .Select(entry => entry.remainingTimeText.Text)
                );
            }
        }
        // Proves that the countdown was seen close to its end; without it, the check for a minus
        // sign could pass on texts that never came near nought.
        Assert.Contains("1s", shown);
        Assert.DoesNotContain(shown, text => text.StartsWith('-'));
    }

    [Fact]
    public void The_countdown_follows_the_last_exit_entered_and_goes_with_it()
    {
        var panel = EvacuationCountdownUI.Instance!;
        var first = Entity.Create("First exit").Add(new CountDownArea());
        var second = Entity.Create("Second exit").Add(new CountDownArea { requiredExtrationTime = 0 });

        // Releasing the first exit after the second has taken over must not close the panel, which
        // now belongs to the second.
        EvacuationCountdownUI.Request(first);
        EvacuationCountdownUI.Request(second);
        EvacuationCountdownUI.Release(first);
        game.Player.Settle();
        Assert.True(panel.fadeGroup.IsShown);
        // An exit with no time to wait must show a full bar and a zero clock.
        Assert.Equal((1, "00:00<sub>.000</sub>"), (panel.progressFill.FillAmount, panel.countdownDigit.Text));

        // The exit is destroyed without a Release, so the panel has to find out by itself that its
        // target is gone.
        second.Entity.DestroyNow();
        game.Player.Settle();
        Assert.True(panel.fadeGroup.IsHidden);
    }

    /// <summary>
    /// Shares of 1/5, 1/4, 3/4 and 1/1 fall in bands 0 to 3, so a load of exactly a quarter already
    /// counts as normal, and one equal to the limit as overweight.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(3, 4, 2)]
    [InlineData(1, 1, 3)]
    public void The_load_takes_the_colour_of_its_share_of_the_limit(int carried, int limit, int band)
    {
        // This call already gives the first bottle, which is why the loop starts at 1.
        var unit = game.Give(ItemIds.Water).SelfWeight;
        for (var i = 1; i < carried; i++)
            game.Give(ItemIds.Water);
        Assert.Equal(unit * carried, game.Character.CharacterItem!.TotalWeight);
        // Limit and load are both multiples of one bottle's weight, so the share does not depend
        // on what a bottle weighs.
        game.Character.CharacterItem.GetStat("MaxWeight")!.BaseValue = unit * limit;
        Assert.Equal(unit * limit, game.Character.MaxWeight);
        game.Player.Settle();

        var hud = Component.FindFirst<WeightBarHUD>()!;
        Color[] bands = [hud.lightColor, hud.normalColor, hud.heavyColor, hud.overWeightColor];
        Assert.Equal(bands[band], hud.weightText.Color);
    }

    /// <summary>
    /// Digits are cut off, not rounded: 4.9996 to three places would round to 5.000, but the clock
    /// must still read 4.999.
    /// </summary>
    [Theory]
    [InlineData(65.4321f, "01:05<sub>.432</sub>")]
    [InlineData(4.9996f, "00:04<sub>.999</sub>")]
    public void The_countdown_never_rounds_up_to_the_next_second(float seconds, string text) =>
        Assert.Equal(text, EvacuationCountdownUI.Instance!.ToDigitString(seconds));
}

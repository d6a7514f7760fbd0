namespace Zolmet.Tests.Game.Control;

/// <summary>Shots from the hip at an enemy on which a person put the pointer a moment before the click.</summary>
public sealed class HipAimTests() : GameTests(HeadlessGame.OnTestGround())
{
    /// <summary>A person's reaction, from the pointer landing to the button going down.</summary>
    private const float ReactionSeconds = 0.25f;

    /// <summary>Well inside a body's reach for a bullet, which is its radius and the bullet's together.</summary>
    private const float PassesWithin = 0.3f;

    /// <summary>
    /// The view leans toward the aim point in the meantime, and the enemy slides from under a pointer that stays put;
    /// the aim slides with it along the line from the character, so the shot still goes through the enemy.
    /// </summary>
    [Fact]
    public void A_click_after_the_view_has_leaned_still_shoots_through_the_enemy_the_pointer_was_put_on()
    {
        game.Host.ScreenSize = new(1280, 720);
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var start = game.Character.Entity.Position;
        foreach (var metres in (float[])[1.5f, 4, 6])
        foreach (var degrees in (int[])[0, 45, 90, 135, 180, 225, 270, 315])
        {
            var what = $"{metres} m off at {degrees}°";
            game.Input.MoveTo(Display.Size / 2);
            game.StepSeconds(0.6f);
            var toward = float.DegreesToRadians(degrees);
            var offset = new Vector3(MathF.Cos(toward), 0, MathF.Sin(toward)) * metres;
            var enemy = game.SetDown(Enemies.Scavenger, offset, fightsBack: false);
            game.StepSeconds(0.3f);

            var pointer = game.PixelOf(enemy);
            game.Input.MoveTo(pointer);
            game.StepSeconds(ReactionSeconds);
            Devices.PostMouseKey(MouseKey.Left, isDown: true);
            game.Step();
            var line = game.Character.GetCurrentAimPoint() - game.Character.GetGun()!.muzzle.Position;
            var fromMuzzle = enemy.Entity.Position - game.Character.GetGun()!.muzzle.Position;
            var passes = Math.Abs(Vector3.Cross(line.Flat.Normalized, fromMuzzle.Flat).Y);
            var slid = Vector2.Distance(game.PixelOf(enemy), pointer);
            game.Input.Release(MouseKey.Left);

            if (metres > 2)
                Assert.True(slid > 20, $"{what}: the enemy stays under the pointer, so the lean is not tried.");
            Assert.True(passes < PassesWithin, $"{what}: the shot passes {passes:0.00} m from the enemy.");
            enemy.DestroyCharacter();
            game.Character.Entity.Position = start;
            game.Character.TryToReload();
            game.StepUntil(() => !game.Character.reloadAction.Running);
        }
    }

    /// <summary>
    /// An enemy at arm's length beyond the character, as the camera looks, stands partly behind the character's own
    /// body, so the ray through a pointer on that part meets the character first: the aim must look past it.
    /// </summary>
    [Fact]
    public void A_pointer_over_the_characters_own_body_aims_past_it()
    {
        game.Host.ScreenSize = new(1280, 720);
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        game.Input.MoveTo(Display.Size / 2);
        game.StepSeconds(0.6f);
        var away = Camera.Main!.Entity.Forward.Flat.Normalized;
        var enemy = game.SetDown(Enemies.Scavenger, away * 0.7f, fightsBack: false);
        game.StepSeconds(0.3f);

        var head = Camera.Main!.WorldToScreen(game.Character.Entity.Position + Vector3.Up * 0.9f).XY;
        game.Input.MoveTo(head);
        game.StepSeconds(ReactionSeconds);
        var aim = (game.Character.GetCurrentAimPoint() - game.Character.Entity.Position).Flat;

        Assert.NotSame(game.Character, InputManager.instance!.AimedCharacter);
        Assert.True(Vector3.Dot(aim, away) > 0.25f, $"The aim lies {Vector3.Dot(aim, away):0.00} m beyond the body.");
        enemy.DestroyCharacter();
    }

    /// <summary>
    /// The player's shots fly through the bodies of their own side, so an ally just beyond the character, as the camera
    /// looks, gives the aim no depth either: a pointer on the enemy behind it, where the ally's body covers the enemy,
    /// shoots the enemy rather than past it.
    /// </summary>
    [Theory]
    [InlineData("hatchling", 0.17f, 0.6f, 0.9f, 0.46f)]
    [InlineData("Qell", 0.31f, -0.56f, 1.16f, -0.34f)]
    public void A_pointer_over_an_allys_body_shoots_the_enemy_behind_it(
        string ally,
        float allyBeyond,
        float allyAside,
        float enemyBeyond,
        float enemyAside
    )
    {
        game.Host.ScreenSize = new(1280, 720);
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        game.Input.MoveTo(Display.Size / 2);
        game.StepSeconds(0.6f);
        var away = Camera.Main!.Entity.Forward.Flat.Normalized;
        var aside = Vector3.Cross(Vector3.Up, away).Normalized;
        var friend = game.SetDown(
            ally == "hatchling" ? Allies.Hatchling.Value : Dummies.Preset(Teams.player),
            away * allyBeyond + aside * allyAside,
            fightsBack: false
        );
        var enemy = game.SetDown(Dummies.Preset(), away * enemyBeyond + aside * enemyAside, fightsBack: false);
        game.StepSeconds(0.3f);

        var covered = 0;
        for (var height = 0.05f; height < 1.5f; height += 0.1f)
        {
            var pointer = Camera.Main!.WorldToScreen(enemy.Entity.Position + Vector3.Up * height).XY;
            game.Input.MoveTo(pointer);
            game.StepSeconds(ReactionSeconds);
            if (BodiesUnder(pointer) is not [var nearest, ..] bodies || nearest != friend || !bodies.Contains(enemy))
                continue;
            covered++;
            var before = enemy.Health.CurrentHealth;
            game.Input.Click(pointer);
            game.StepSeconds(0.3f);
            Assert.True(
                enemy.Health.CurrentHealth < before,
                $"A pointer {height:0.00} m up the enemy, over the {ally}, sent the shot past the enemy."
            );
            game.Character.TryToReload();
            game.StepUntil(() => !game.Character.reloadAction.Running);
        }
        Assert.True(covered > 0, $"The {ally} covers no part of the enemy.");
    }

    /// <summary>
    /// A wolf pressed against the character, or a step off, is aimed at the depth of its centre, barely beyond the
    /// muzzle and higher up. A person puts the pointer on its back and clicks five times at their own pace, putting the
    /// pointer back on it before each click as it shifts on the screen; every shot must land, at a smooth and at a slow
    /// frame rate alike.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void Clicks_on_the_back_of_a_wolf_at_arms_length_all_land(int framesPerSecond)
    {
        (float press, float gap)[] clicks =
        [
            (0.05f, 0.2f),
            (0.12f, 0.3f),
            (0.08f, 0.25f),
            (0.15f, 0.22f),
            (0.1f, 0.28f),
        ];
        var frame = 1f / framesPerSecond;
        void Wait(float seconds) => game.Step(Math.Max(1, Scalar.RoundToInt(seconds / frame)), frame);

        game.Host.ScreenSize = new(1280, 720);
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var start = game.Character.Entity.Position;
        List<string> missed = [];
        foreach (var metres in (float[])[0.6f, 0.8f])
        foreach (var degrees in (int[])[0, 45, 90, 135, 180, 225, 270, 315])
        {
            game.Input.MoveTo(Display.Size / 2);
            Wait(0.6f);
            var toward = float.DegreesToRadians(degrees);
            var wolf = game.SetDown(
                Enemies.Wolf,
                new Vector3(MathF.Cos(toward), 0, MathF.Sin(toward)) * metres,
                fightsBack: false
            );
            Wait(0.3f);
            var hits = 0;
            wolf.Health.OnHurt += _ => hits++;
            for (var click = 0; click < clicks.Length; click++)
            {
                var back = Camera.Main!.WorldToScreen(wolf.Entity.Position + Vector3.Up * 0.65f).XY;
                Devices.PostMouseMove(back, back - Mouse.Position);
                Wait(ReactionSeconds);
                wolf.Health.SetHealth(wolf.Health.MaxHealth);
                var before = hits;
                Devices.PostMouseKey(MouseKey.Left, isDown: true);
                Wait(clicks[click].press);
                Devices.PostMouseKey(MouseKey.Left, isDown: false);
                Wait(clicks[click].gap);
                if (hits == before)
                    missed.Add($"click {click + 1} at {metres} m, {degrees}°");
                if (game.Character.GetGun()!.BulletCount < 2)
                {
                    game.Character.TryToReload();
                    game.StepUntil(() => !game.Character.reloadAction.Running);
                }
            }
            wolf.DestroyCharacter();
            game.Character.Entity.Position = start;
            game.Step(2);
        }
        Assert.True(missed.Count == 0, $"Missed the wolf: {string.Join("; ", missed)}.");
    }

    /// <summary>The bodies that a ray through a point of the screen meets, nearest first, the character's own left out.</summary>
    private List<CharacterMainControl> BodiesUnder(Vector2 pointer)
    {
        var ray = Camera.Main!.ScreenPointToRay(pointer);
        var hits = new RayHit[8];
        var count = PhysicsWorld.RaycastAll(ray.Origin, ray.Direction, hits, 100, CombatLayers.Receivers, false);
        List<CharacterMainControl> bodies = [];
        for (var i = 0; i < count; i++)
            if (
                hits[i].Entity.Get<DamageReceiver>()?.health.OrNone()?.TryGetCharacter() is { } body
                && body != game.Character
            )
                bodies.Add(body);
        return bodies;
    }
}

/*
 * Plays enemies against the player, and against each other, in a headless game, and checks what
 * follows: wounds, deaths, distances walked, what a mind has noticed. The theories that take a
 * name run for each preset field which reflection finds on Enemies, so a preset added there is
 * covered without a change here, and Preset turns the name back into the preset. Tests that need a
 * long fight heal the player from its OnHurt event, so the handler must be attached before time is
 * stepped.
 */
using System.Reflection;

namespace Zolmet.Tests.Content.Characters;

public sealed class EnemyTests
{
    /// <summary>Each preset by the name of its field, as several presets may share the name that a player sees.</summary>
    private static readonly Dictionary<string, Asset<CharacterRandomPreset>> ByField = typeof(Enemies)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(Asset<CharacterRandomPreset>))
        .ToDictionary(field => field.Name, field => (Asset<CharacterRandomPreset>)field.GetValue(null)!);

    public static TheoryData<string> Names => [.. ByField.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_enemy_spots_the_player_and_keeps_hurting_it(string name)
    {
        using var game = HeadlessGame.OnTestGround();
        var hits = 0;
        // Damage from buffs and effects is not counted, as it can go on after an enemy has stopped
        // attacking. Each hurt heals the player, so that the fight can outlast the long wait
        // below.
        game.Character.Health.OnHurt += hit =>
        {
            hits += hit.isFromBuffOrEffect ? 0 : 1;
            game.Character.Health.AddHealth(100);
        };
        // Within sight of even the first raid's short-sighted scavenger.
        var enemy = game.SetDown(Preset(name), new Vector3(0, 0, MathF.Min(8, Preset(name).sightDistance - 1)));

        game.StepUntil(() => hits > 0, timeoutSeconds: 10);
        // Long enough for every branch of the tree to have had its turn.
        game.StepSeconds(30);
        // Starting again from zero makes the next wait depend on a fresh hit, not on those of the
        // first half minute.
        hits = 0;
        game.StepUntil(() => hits > 0, timeoutSeconds: 12);
        Assert.DoesNotContain('*', enemy.characterPreset!.Name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void An_enemy_comes_round_a_wall_and_through_a_door(string name)
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(
                40,
                Surface.Meadow,
                site =>
                {
                    // The wall runs from x = -2 to 4 at z = 5.5, between the door and the enemy at
                    // z = 7.5, so the enemy must first go round its end and then open the door.
                    site.Building(Architecture.Shed, 6, 6, north: [Opening.Door(1)]);
                    site.Wall(Architecture.Shed, (-2, 5.5f), (4, 5.5f));
                }
            )
        );
        var enemy = game.SetDown(Preset(name), new Vector3(0, 0, 7.5f));
        // Longer than the 25 seconds allowed below, so the enemy does not forget the player while
        // it is still on its way.
        enemy.Mind.forgetTime = 30;
        enemy.ProvokeBy(game.Character);

        game.StepUntil(() => game.Character.IsWounded, timeoutSeconds: 25);
        Assert.True(Component.FindFirst<Door>()!.IsOpen);
    }

    /// <summary>
    /// Players' windows may run at a few frames a second. A biter's path still arrives a frame after it asked for one,
    /// by when it may have run past the spot it asked from: it must carry on, not turn back and dither out of reach.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(25)]
    public void A_biter_closes_in_and_bites_at_a_slow_frame_rate_about_as_at_sixty(int framesPerSecond)
    {
        // Both runs last a simulated minute in a game of their own, and the one at sixty frames
        // gives the measure for the other.
        var (steady, slow) = (Bites(60), Bites(framesPerSecond));

        Assert.InRange(slow.First, steady.First, steady.First + 0.6f);
        // The lower bound is whole-number arithmetic: with 41 bites at sixty frames, 41 * 3 / 4
        // gives 30, so 30 to 41 bites pass.
        Assert.InRange(slow.Count, steady.Count * 3 / 4, steady.Count);

        static (float First, int Count) Bites(int framesPerSecond)
        {
            using var game = HeadlessGame.OnTestGround();
            var wolf = game.SetDown(Enemies.Wolf, new Vector3(0, 0, 6));
            var (first, count, now) = (float.NaN, 0, 0f);
            game.Character.Health.OnHurt += _ =>
            {
                // Only the first bite finds the count at zero and sets the time; later ones keep
                // it. The loop below moves the clock on after each step, so the time is that of
                // the start of the step in which the bite landed.
                first = count++ == 0 ? now : first;
                game.Character.Health.AddHealth(100);
            };
            for (; now < 60; now += 1f / framesPerSecond)
                game.Step(1, 1f / framesPerSecond);
            Assert.True(count > 0, $"The {wolf.characterPreset!.Name} never bit at {framesPerSecond} frames a second.");
            return (first, count);
        }
    }

    [Fact]
    public void Every_enemy_reaches_the_player_among_the_clutter_of_a_real_map()
    {
        using var game = HeadlessGame.InLevel(OrchardRoad.Plan.Id);
        var spawners = Component.FindEvery<RandomCharacterSpawner>();
        // Two points are needed from each set: the first for the player and the second for the
        // enemy. The list is filled here, before the spawners are destroyed.
        var posts = spawners.Select(spawner => spawner.spawnPoints!).Where(set => set.points.Count > 1).ToList();
        spawners.ForEach(spawner => spawner.Entity.Destroy());
        game.StepSeconds(0.5f);
        // The spawners are gone by now and add nobody new, so removing the characters already
        // there, inactive ones included, leaves only the player's team to meet each enemy.
        foreach (var local in Component.FindEvery<CharacterMainControl>(includeInactive: true))
        {
            if (local.Team != Teams.player)
                local.DestroyCharacter();
        }

        game.Character.Health.OnHurt += _ => game.Character.Health.AddHealth(100);
        foreach (var (index, preset) in Enemies.All.Index())
        {
            // Wraps round when there are more enemies than posts: with 4 posts, the enemy at index
            // 5 gets post 1.
            var post = posts[index % posts.Count];
            game.Place(post.GetPoint(0));
            // SetDown is given the way from the player to the second point, so the player has to
            // be placed first.
            var enemy = game.SetDown(preset, post.GetPoint(1) - game.Character.Entity.Position);
            var reached = false;
            // Handlers from earlier rounds stay attached, but each has its own enemy and its own
            // flag, so a hit counts only for the enemy that dealt it.
            game.Character.Health.OnHurt += hit => reached |= hit.fromCharacter == enemy;
            enemy.Mind.forgetTime = 30;
            enemy.ProvokeBy(game.Character);

            game.StepUntil(() => reached, timeoutSeconds: 25, $"{preset.Value.nameKey} from {post.GetPoint(1)}");
            enemy.DestroyCharacter();
        }
    }

    [Fact]
    public void An_undisturbed_enemy_patrols_near_its_post()
    {
        using var game = HeadlessGame.OnTestGround();
        var post = new Vector3(0, 0, 30);
        var enemy = game.SetDown(Enemies.Scavenger, post);
        var walked = 0f;

        for (var second = 0; second < 30; second++)
        {
            var before = enemy.Entity.Position;
            game.StepSeconds(1);
            // Adds up the straight distance between positions a second apart, so pacing to and fro
            // counts although the enemy stays near its post.
            walked += Vector3.Distance(before, enemy.Entity.Position);
            Assert.InRange(Vector3.Distance(post, enemy.Entity.Position), 0, enemy.Mind.patrolRange + 1);
        }

        Assert.True(walked > 10);
        Assert.Null(enemy.Mind.searchedEnemy);
    }

    [Fact]
    public void A_shot_behind_a_wall_draws_an_enemy_over()
    {
        // The wall covers x from -3 to 3 at z = 3 and stands between the player and the enemy at z
        // = 12.
        using var game = HeadlessGame.OnTestGround(root => root.AddWall(0, 3, length: 6));
        game.HandGun();
        var enemy = game.SetDown(Enemies.Mercenary, new Vector3(0, 0, 12));
        Assert.False(enemy.Mind.noticed);

        // Aimed away from the enemy, so that it is the noise and not a bullet that reaches it.
        game.Player.AimAt(new Vector3(0, 0, -4));
        game.Input.Hold(MouseKey.Left);
        game.Step(5);
        game.Input.Release(MouseKey.Left);

        // Checked straight after the burst, before the enemy has had time to come round the wall;
        // the wound awaited next shows that it did come.
        Assert.True(enemy.Mind.noticed);
        game.StepUntil(() => game.Character.IsWounded, timeoutSeconds: 15);
    }

    [Fact]
    public void An_enemy_that_heard_a_shot_no_longer_asks_who_is_there_once_it_fights()
    {
        using var game = HeadlessGame.OnTestGround();
        game.HandGun();
        game.Character.Health.OnHurt += _ => game.Character.Health.AddHealth(100);
        // Near, but with their backs turned, so that they hear the shot and see the shooter once they turn round.
        var enemies = new[] { -5f, -3, -1, 1, 3, 5 }
            .Select(x =>
                game.Await(
                    Enemies.Scavenger.Value.CreateCharacterAsync(
                        new Vector3(x, 0, 8),
                        Vector3.Forward,
                        Stage.Active.BuildIndex,
                        null,
                        isLeader: false
                    )
                )!
            )
            .ToList();
        // Thirty seconds of memory outlast the fifteen watched below, so a fight is not broken off
        // by forgetting.
        enemies.ForEach(enemy => (enemy.Mind.forgetTime, enemy.Mind.traceTargetChance) = (30, 1));
        var question = "PopText_Qell_Heard".ToPlainText();
        var asked = false;

        game.Player.AimAt(new Vector3(0, 0, -4));
        game.Input.Hold(MouseKey.Left);
        game.Step(5);
        game.Input.Release(MouseKey.Left);

        var fighting = enemies.ToDictionary(enemy => enemy, _ => 0f);
        var longest = 0f;
        for (var end = Time.Now + 15; Time.Now < end; game.Step())
        {
            foreach (var enemy in enemies)
            {
                asked |= Saying(enemy) == question;
                // Seconds for which the enemy has had a target without a break. One that loses its
                // target after 0.4 s starts again from 0.
                fighting[enemy] = enemy.Mind.searchedEnemy is null ? 0 : fighting[enemy] + Time.Delta;
                // A moment for the mind's next look round, which is when it turns to the fight.
                if (fighting[enemy] > 0.5f)
                    Assert.NotEqual(question, Saying(enemy));
                longest = MathF.Max(longest, fighting[enemy]);
            }
        }
        // Guards against an empty pass: without a long fight, the check inside the loop would
        // hardly have been put to use.
        Assert.True(longest > 4, $"No enemy fought for long: {longest} s.");
        Assert.True(asked, "No enemy asked who was there, so the test shows nothing.");

        // Finds the bubble by the socket it hangs from and gives null when none is shown, which
        // never equals the question.
        static string? Saying(CharacterMainControl enemy) =>
            Component
                .FindEvery<DialogueBubble>()
                .Find(bubble => bubble.Target == enemy.characterModel?.PopTextSocket && bubble.fadeGroup.IsShown)
                ?.text.Text;
    }

    [Fact]
    public void An_enemy_that_has_lost_the_player_gives_up_and_goes_home()
    {
        using var game = HeadlessGame.OnTestGround();
        var post = new Vector3(0, 0, 8);
        var enemy = game.SetDown(Enemies.Scavenger, post);
        game.StepUntil(() => enemy.Mind.searchedEnemy is not null);

        game.Place(new Vector3(0, 0, -50));
        // The limit comes from the enemy's own forgetting time, with a second to spare, so it
        // follows a change to the preset.
        game.StepUntil(() => enemy.Mind.searchedEnemy is null, timeoutSeconds: enemy.Mind.forgetTime + 1);
        // It was set down at z = 8, so a place below 0 shows that it went after the player before
        // it gave up.
        Assert.True(enemy.Entity.Position.Z < 0);
        game.StepUntil(() => Vector3.Distance(post, enemy.Entity.Position) < enemy.Mind.patrolRange);
    }

    [Fact]
    public void Hostile_teams_fight_to_the_death_and_the_fallen_leave_loot()
    {
        using var game = HeadlessGame.OnTestGround();
        // The two stand 7 m apart and far from the player, so that they find each other.
        var militia = game.SetDown(Enemies.Militia, new Vector3(0, 0, 45));
        var mercenary = game.SetDown(Enemies.Mercenary, new Vector3(0, 0, 38));

        game.StepUntil(() => militia.IsWounded && mercenary.IsWounded);
        game.StepUntil(() => militia.Health.IsDead || mercenary.Health.IsDead, timeoutSeconds: 60);
        // Gives the loot box a moment to appear after the death.
        game.StepSeconds(1);

        // The content may hold empty slots, and comparing with true makes a null item count as no
        // gun.
        Assert.Contains(
            Component.FindFirst<InteractableLootbox>()!.Inventory!.Content,
            item => item?.Tags.Contains(ItemTags.Gun) == true
        );
    }

    /// <summary>
    /// The names in a gang, parted by spaces; then one shot in how many is aimed true; then the
    /// least health the player must have left.
    /// </summary>
    public static TheoryData<string, int, int> Gangs =>
        new()
        {
            { "Scavenger Scavenger", 1, 60 },
            // Three at once, against a newcomer who hits one shot in three and turns to the brawler last.
            { "Scavenger Scavenger Brawler", 3, 55 },
        };

    [Theory]
    [MemberData(nameof(Gangs))]
    public void A_newcomer_who_only_stands_and_shoots_back_beats_a_small_gang(
        string names,
        int hitsOneShotIn,
        int healthLeft
    )
    {
        using var game = HeadlessGame.OnTestGround();
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        // Sets them out in a slanting row: x = -3, 2, 7 and z = 7, 8, 9.
        var gang = names
            .Split(' ')
            .Select((name, index) => game.SetDown(Preset(name), new(index * 5 - 3, 0, 7 + index)))
            .ToArray();
        game.StepSeconds(1.5f);

        // Takes the first in the gang still alive, so they are shot in the order of their names.
        // The limit of 80 shots ends a fight that cannot be won.
        for (var shot = 0; shot < 80 && Array.Find(gang, enemy => !enemy.Health.IsDead) is { } target; shot++)
        {
            // With one in three, shots 0, 3 and 6 go to the target and those between go 60 pixels
            // to its side. With one in one, the remainder is always 0 and each is aimed true.
            var wide = shot % hitsOneShotIn == 0 ? Vector2.Zero : new Vector2(60, 0);
            game.Input.Click(game.PixelOf(target) + wide);
            game.StepSeconds(0.5f);
            // An empty gun is reloaded by key, as a player would do it, and the next shots are
            // still counted while that goes on.
            if (game.Character.GetGun() is { BulletCount: 0 })
                game.Input.Press(Key.R);
        }

        Assert.All(gang, enemy => Assert.True(enemy.Health.IsDead));
        Assert.InRange(game.Character.Health.CurrentHealth, healthLeft, 100);
    }

    private static CharacterRandomPreset Preset(string field) => ByField[field].Value;
}

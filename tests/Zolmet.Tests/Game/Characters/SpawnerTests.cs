/*
 * Checks when, where and how many characters the spawners create, and what becomes of them
 * afterwards. A test adds its spawners while the level is being built, mostly through
 * `AddSpawner`, steps the game and then looks at `Spawned`. That list recognises characters by the
 * `preset` object of this test instance, so the player's character and others do not get into the
 * counts.
 */
using Zolmet.Tests.Content.Characters;
using Zolmet.Tests.Game.Levels;

namespace Zolmet.Tests.Game.Characters;

public sealed class SpawnerTests
{
    private readonly CharacterRandomPreset preset = Dummies.Preset();

    /// <summary>
    /// Inactive ones are included, because characters of an area the player has left are switched
    /// off but still exist.
    /// </summary>
    private List<CharacterMainControl> Spawned =>
        Component.FindEvery<CharacterMainControl>(includeInactive: true).FindAll(one => one.characterPreset == preset);

    [Fact]
    public void A_spawner_waits_for_its_time_and_for_the_player_to_leave_and_fills_each_point_once()
    {
        using var game = HeadlessGame.OnTestGround(root =>
        {
            var spawner = AddSpawner(root, x: 0, count: 5);
            (spawner.whenToSpawn, spawner.minDistanceToMainCharacter) = (4, 15);
        });

        // Stops just short of the spawner's time of 4 s, so the second stepped below crosses it.
        game.StepUntil(() => LevelManager.Instance!.LevelTime > 3.9f);
        Assert.Empty(Spawned);
        game.StepSeconds(1);
        // Five are wanted, but there are three points, and the one at z = 10 is closer to the
        // player than 15 m.
        Assert.Equal([20, 30], Spawned.Select(one => MathF.Round(one.Entity.Position.Z)).Order());

        // From z = -6 the first point is 16 m away and is filled. The total stays at 3, not 5,
        // because a point that has been used is not used again.
        game.Place(new Vector3(0, 0, -6));
        game.StepSeconds(1);
        Assert.Equal(3, Spawned.Count);
    }

    [Fact]
    public void Characters_sleep_with_their_area_and_are_not_spawned_again_on_return()
    {
        using var game = HeadlessGame.InLevel(LevelFixtures.TwoFloors(area => AddSpawner(area, x: 0, count: 2)));
        game.StepSeconds(1);

        game.GoDownstairs();
        Assert.Equal([false, false], Spawned.Select(one => one.Entity.IsActive));
        game.GoUpstairs();
        game.StepSeconds(2);

        // Still two: on return the same characters wake, and a second spawn would make the list
        // longer.
        Assert.Equal([true, true], Spawned.Select(one => one.Entity.IsActive));
    }

    /// <summary>
    /// The upper end is exclusive, so (1, 2) gives 1. An empty range such as (2, 2) gives its lower
    /// end, and 5 or more is cut to the three groups there are.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(5, 9, 3)]
    public void A_selector_starts_some_of_its_groups_whose_members_follow_a_leader(int from, int below, int groups)
    {
        // Without a controller the characters would have no mind, and the leader is read from it.
        preset.aiController = Enemies.Scavenger.Value.aiController;
        using var game = HeadlessGame.OnTestGround(root =>
        {
            var selector = root.Child("Selector");
            selector.Add(
                new CharacterSpawnerGroupSelector
                {
                    spawnGroupCountRange = (from, below),
                    spawnChance = 1,
                    autoStartCreate = true,
                    whenToSpawn = 0,
                }
            );
            for (var i = 0; i < 3; i++)
            {
                var group = selector.Child($"Group {i}");
                group.Add(new CharacterSpawnerGroup { hasLeader = true, minDistanceToMainCharacter = 0 });
                AddSpawner(group, x: 20 + i * 10, count: 2);
                AddSpawner(group, x: 25 + i * 10, count: 1);
            }
        });
        game.StepSeconds(1);

        // A leader has no leader of its own and drops out through `OfType`, so this counts
        // followers per leader.
        var followings = Spawned
            .Select(one => one.Mind.leader)
            .OfType<CharacterMainControl>()
            .CountBy(leader => leader);
        // Each group holds two spawners, for two characters and for one. Of these three one leads,
        // which leaves two followers, so the leader is shared across both spawners.
        Assert.Equal(groups * 3, Spawned.Count);
        Assert.Equal(Enumerable.Repeat(2, groups), followings.Select(following => following.Value));
    }

    [Fact]
    public void Presets_are_drawn_by_weight_and_absent_ones_never()
    {
        using var game = HeadlessGame.OnTestGround(root =>
            AddSpawner(root, x: 0, count: 1).randomPresetInfos = [new(null, 1)]
        );
        game.StepSeconds(1);
        var spawner = new RandomCharacterSpawner
        {
            randomPresetInfos = [new(null, 50), new(Dummies.Preset(), 1), new(preset, 3)],
        };

        var draws = Enumerable.Range(0, 1000).Count(_ => spawner.GetAPresetByWeight().randomPreset == preset);

        // The entry without a preset is left out despite its weight of 50, so the chance is 3 in 4
        // and about 750 draws are expected. Counting it would give some 55.
        Assert.InRange(draws, 700, 800);
        // The spawner in the level has nothing but an absent preset. It still counts its one spawn
        // and does not fail.
        Assert.Equal(1, game.The<RandomCharacterSpawner>().CurrentSpawnedCount);
    }

    [Fact]
    public void A_static_target_stands_on_its_point_and_faces_the_spawners_way()
    {
        using var game = HeadlessGame.OnTestGround(root =>
        {
            var spawner = AddSpawner(root, x: 0, count: 3);
            spawner.isStaticTarget = true;
            // A quarter turn makes the spawner face along x, which the last check expects of the
            // target's aim.
            spawner.Entity.Rotation = Quaternion.Yaw(90);
        });
        game.StepSeconds(1);
        var target = Spawned[0];
        var post = target.Entity.Position;

        // A static target has to ignore this push and stay on its post.
        target.SetMoveInput(Vector3.Right);
        game.StepSeconds(1);

        Assert.Equal(0, post.Y, 0.05f);
        Near.Equal(post, target.Entity.Position, 0.01f);
        Near.Equal(Vector3.Right, target.CurrentAimDirection, 0.01f);
    }

    [Fact]
    public void A_creator_makes_one_armed_scavenger_for_the_visit()
    {
        var scavenger = Enemies.Scavenger.Value;
        using var game = HeadlessGame.OnTestGround(root =>
            root.Child("Creator", new Vector3(0, 0, 20))
                .Add(
                    new EnemyCreator
                    {
                        testCharacterModel = scavenger.testCharacterModel,
                        itemsToGenerate = scavenger.itemsToGenerate,
                        bulletFilter = scavenger.bulletFilter with { minQuality = 1, maxQuality = 1 },
                    }
                )
        );
        game.StepSeconds(1);
        var creator = game.The<EnemyCreator>();
        var enemy = creator.Character!;

        // A second call must not create another character or replace the first.
        creator.StartCreate();
        game.StepSeconds(1);

        Assert.Same(enemy, creator.Character);
        Assert.Equal(Teams.scavenger, enemy.Team);
        // A reload starts when there is a gun in hand and bullets for it, so this one answer
        // covers both.
        Assert.True(enemy.TryToReload());
    }

    [Fact]
    public void A_character_that_is_gone_before_it_is_armed_leaves_no_gear_behind()
    {
        using var game = HeadlessGame.OnTestGround();
        preset.itemsToGenerate = Enemies.Scavenger.Value.itemsToGenerate;
        var items = Component.FindEvery<Item>(includeInactive: true).Count;

        var creation = preset.CreateCharacterAsync(Vector3.Forward * 10, Vector3.Zero, -1, null, isLeader: false);
        // Stops as soon as the character exists, while its creation is still running and its gear
        // is not yet handed over.
        game.StepUntil(() => Spawned.Count > 0);
        Spawned[0].Entity.DestroyNow();

        // The creation has to notice the loss and answer null; the item count then shows that gear
        // made in the meantime was removed too, including inactive items.
        Assert.Null(game.Await(creation));
        game.Step(2);
        Assert.Equal(items, Component.FindEvery<Item>(includeInactive: true).Count);
    }

    /// <summary>A spawner with points at 10, 20 and 30 along z.</summary>
    private RandomCharacterSpawner AddSpawner(Entity parent, float x, int count)
    {
        var entity = parent.Child("Spawner");
        entity.Add(new Points { points = [new(x, 0, 10), new(x, 0, 20), new(x, 0, 30)] });
        // Equal ends of the range give exactly `count`. The distance of 0 lets points near the
        // player be used, unless a test sets another.
        return entity.Add(
            new RandomCharacterSpawner
            {
                randomPresetInfos = [new(preset, 1)],
                spawnCountRange = (count, count),
                minDistanceToMainCharacter = 0,
            }
        );
    }
}

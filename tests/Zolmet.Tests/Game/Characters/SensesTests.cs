/*
 * Checks how enemies perceive others: which sounds make a mind take notice, whom a search of the
 * main brain finds, and how a fight ends when its target disappears. Sounds are sent through a
 * static method and answered at once, while searches are queued and answered through a callback
 * when a frame is stepped.
 */
using Zolmet.Tests.Content.Characters;

namespace Zolmet.Tests.Game.Characters;

public sealed class SensesTests
{
    [Fact]
    public void Only_strangers_and_alerts_are_heard_and_only_within_the_radius_on_the_ground()
    {
        using var game = HeadlessGame.OnTestGround();
        var mind = game.SetDown(Enemies.Scavenger, new Vector3(0, 0, 40)).Mind;
        // Hearing multiplies the sound's radius, 5 * 2 = 10 m, so 9.9 is heard and 10.1 is not.
        // The 50 m of height in the third case does not count. A sound of its own side is ignored
        // unless it is an alert.
        mind.hearingAbility = 2;
        (Teams Team, SoundTypes Type, Vector3 Offset, bool IsHeard)[] cases =
        [
            (Teams.scavenger, SoundTypes.dangerSound, new(1, 0, 0), false),
            (Teams.scavenger, SoundTypes.alert, new(1, 0, 0), true),
            (Teams.wolf, SoundTypes.unknowNoise, new(9.9f, 50, 0), true),
            (Teams.wolf, SoundTypes.dangerSound, new(10.1f, 0, 0), false),
        ];

        foreach (var (team, type, offset, isHeard) in cases)
        {
            // Cleared for each case, or one sound heard would answer for the next.
            mind.noticed = false;
            AIMainBrain.MakeSound(
                new()
                {
                    pos = mind.Entity.Position + offset,
                    radius = 5,
                    fromTeam = team,
                    soundType = type,
                }
            );
            Assert.Equal(isHeard, mind.noticed);
        }
    }

    [Fact]
    public void A_search_finds_the_nearest_enemy_in_its_cone_and_waits_its_turn()
    {
        using var game = HeadlessGame.OnTestGround(root => root.AddWall(-2, 22, length: 2));
        var (hidden, beside, ahead) = (game.Dummy(-2, 23), game.Dummy(2, 20), game.Dummy(0, 26));
        game.Dummy(0, 22, Teams.wolf);
        game.Dummy(1, 28);
        var brain = LevelManager.Instance!.aiMainBrain;
        // Two searches a frame, so the third is answered a frame later.
        brain.maxSeachCount = 2;
        List<Health?> found = [];

        foreach (var (angle, needsSight) in new[] { (100, true), (100, false), (360, true) })
            brain.AddSearchTask(
                new(0, 1.5f, 20),
                Vector3.Forward,
                angle,
                10,
                Teams.wolf,
                needsSight,
                one => found.Add(one?.health)
            );

        game.Step();
        // The cone reaches 50 degrees to either side, which leaves out the dummy at 90. With sight
        // needed, the wall hides the nearer one and the dummy 6 m ahead is found; without it, the
        // hidden one at 3.6 m wins. The wolf at 2 m is of the searcher's own side.
        Assert.Equal([ahead.Health, hidden.Health], found);
        game.Step();
        Assert.Same(beside.Health, found[2]);
    }

    [Fact]
    public void An_enemy_whose_target_vanishes_in_mid_fight_carries_on()
    {
        using var game = HeadlessGame.OnTestGround();
        var target = game.Dummy(0, 40, Teams.wolf);
        var enemy = game.SetDown(Enemies.Mercenary, new Vector3(0, 0, 47));
        // A wound shows that the fight is under way, so the target is removed while the enemy is
        // still busy with it.
        game.StepUntil(() => target.IsWounded);

        target.DestroyCharacter();

        // The enemy must let go of a target that was destroyed and did not die, and calm down
        // without an exception.
        game.StepUntil(() => !enemy.Mind.noticed && !enemy.Mind.searchedEnemy.IsAlive());
        Assert.InRange(enemy.Entity.Position.Z, 25, 60);
    }
}

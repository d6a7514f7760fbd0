/*
 * Tests skill aiming, aim assist and the laser sight on the test ground, each in a game of its
 * own. The tests depend on exact timing: they step the game for a set number of seconds and look
 * at the state on both sides of a limit.
 */
namespace Zolmet.Tests.Game.Characters;

public sealed class AimingTests
{
    [Fact]
    public void A_skill_let_go_too_soon_is_called_off_and_one_held_long_enough_is_thrown_once_per_cool_down()
    {
        using var game = HeadlessGame.OnTestGround();
        var player = game.Character;
        var skill = player.skillAction.GetSkillKeeper(SkillTypes.characterSkill)!.Skill!;
        var stamina = player.CurrentStamina;

        Assert.True(player.StartSkillAim(SkillTypes.characterSkill));
        // Let go 0.1 seconds early, the skill is called off.
        game.StepSeconds(skill.SkillContext.skillReadyTime - 0.1f);
        Assert.False(player.ReleaseSkill(SkillTypes.characterSkill));
        Assert.False(player.skillAction.Running);

        Assert.True(player.StartSkillAim(SkillTypes.characterSkill));
        game.StepSeconds(skill.SkillContext.skillReadyTime + 0.05f);
        // Held long enough but released as the wrong skill type, which must also call it off. No
        // grenade and untouched stamina show that neither attempt cost anything.
        Assert.False(player.ReleaseSkill(SkillTypes.itemSkill));
        Assert.False(player.skillAction.Running);
        Assert.Null(Component.FindFirst<Grenade>());
        Assert.Equal(stamina, player.CurrentStamina);

        Assert.True(player.StartSkillAim(SkillTypes.characterSkill));
        game.StepSeconds(skill.SkillContext.skillReadyTime + 0.05f);
        Assert.True(player.ReleaseSkill(SkillTypes.characterSkill));
        Assert.NotNull(Component.FindFirst<Grenade>());
        Assert.Equal(stamina - skill.staminaCost, player.CurrentStamina, 0.5f);
        // The throw has started the cool-down; the two attempts called off before it did not, or
        // aiming again would have failed.
        Assert.False(player.StartSkillAim(SkillTypes.characterSkill));
    }

    [Fact]
    public void Aim_assist_answers_five_times_a_second_with_the_nearest_living_character()
    {
        using var game = HeadlessGame.OnTestGround();
        var range = game.Character.autoAimRange!;
        var near = game.Dummy(2, 2);
        var far = game.Dummy(-3, 3);
        // Leaves time for the first search, which runs every 0.2 seconds.
        game.StepSeconds(0.3f);

        var point = Vector2.Zero;
        Assert.True(range.Check(ref point));
        Assert.Equal(Camera.Main!.WorldToScreen(near.Entity.Position).XY, point);
        game.StepSeconds(0.1f);
        var unchanged = point;
        // Only 0.1 seconds have passed, so there is no new answer, and the point passed by
        // reference must keep its value.
        Assert.False(range.Check(ref point));
        Assert.Equal(unchanged, point);

        // Twice the full health, past any armour, is sure to kill the nearer dummy, so the next
        // answer must be the farther one.
        near.Health.Hurt(new DamageInfo { damageValue = Dummies.FullHealth * 2, ignoreArmor = true });
        game.StepSeconds(0.2f);
        Assert.True(range.Check(ref point));
        Assert.Equal(Camera.Main.WorldToScreen(far.Entity.Position).XY, point);

        far.DestroyCharacter();
        game.StepSeconds(0.2f);
        Assert.False(range.Check(ref point));
    }

    [Fact]
    public void A_laser_sight_reaches_as_far_as_the_gun_aims_and_marks_what_it_meets()
    {
        using var game = HeadlessGame.OnTestGround();
        var gun = game.HandGun();
        Assert.True(ItemUtilities.TryPlug(gun.Item!, game.Make(ItemIds.LaserSight), emptyOnly: true));
        game.Step(2);
        var laser = gun.Entity.GetInChildren<Accessory_Lazer>()!;
        var player = game.Character;
        AimAt(player.Entity.Position + new Vector3(-100, 0, 0));

        var start = laser.lineRenderer.Entity.Position;
        Assert.True(laser.lineRenderer.IsEnabled);
        Assert.False(laser.hitMarker.IsActive);
        // Nothing stands in the way, so the beam's length is the gun's whole aim range.
        Assert.Equal(gun.AimRange, Vector3.Distance(start, BeamEnd()), 0.01f);

        var dummy = game.Dummy(player.Entity.Position.X - 5, player.Entity.Position.Z);
        AimAt(dummy.Entity.Position);
        Assert.True(laser.hitMarker.IsActive);
        // The dummy's centre is 5 units from the player, but the beam starts at the gun and stops
        // at the body's surface, so it is somewhat shorter.
        Assert.InRange(Vector3.Distance(laser.lineRenderer.Entity.Position, BeamEnd()), 4, 5);
        Near.Equal(BeamEnd(), laser.hitMarker.Position);

        // The camera leans towards the pointer, which moves the place on the screen.
        void AimAt(Vector3 place)
        {
            for (var frame = 0; frame < 30; frame++)
                game.Player.AimAt(place);
        }

        // The line's points are local to its entity and must be converted before they are compared
        // with world positions.
        Vector3 BeamEnd() => laser.lineRenderer.Entity.ToWorldPoint(laser.lineRenderer.Points[1]);
    }
}

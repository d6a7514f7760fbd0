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
        game.StepSeconds(skill.SkillContext.skillReadyTime - 0.1f);
        Assert.False(player.ReleaseSkill(SkillTypes.characterSkill));
        Assert.False(player.skillAction.Running);

        Assert.True(player.StartSkillAim(SkillTypes.characterSkill));
        game.StepSeconds(skill.SkillContext.skillReadyTime + 0.05f);
        Assert.False(player.ReleaseSkill(SkillTypes.itemSkill));
        Assert.False(player.skillAction.Running);
        Assert.Null(Component.FindFirst<Grenade>());
        Assert.Equal(stamina, player.CurrentStamina);

        Assert.True(player.StartSkillAim(SkillTypes.characterSkill));
        game.StepSeconds(skill.SkillContext.skillReadyTime + 0.05f);
        Assert.True(player.ReleaseSkill(SkillTypes.characterSkill));
        Assert.NotNull(Component.FindFirst<Grenade>());
        Assert.Equal(stamina - skill.staminaCost, player.CurrentStamina, 0.5f);
        Assert.False(player.StartSkillAim(SkillTypes.characterSkill));
    }

    [Fact]
    public void Aim_assist_answers_five_times_a_second_with_the_nearest_living_character()
    {
        using var game = HeadlessGame.OnTestGround();
        var range = game.Character.autoAimRange!;
        var near = game.Dummy(2, 2);
        var far = game.Dummy(-3, 3);
        game.StepSeconds(0.3f);

        var point = Vector2.Zero;
        Assert.True(range.Check(ref point));
        Assert.Equal(Camera.Main!.WorldToScreen(near.Entity.Position).XY, point);
        game.StepSeconds(0.1f);
        var unchanged = point;
        Assert.False(range.Check(ref point));
        Assert.Equal(unchanged, point);

        near.Health.Hurt(new DamageInfo { damageValue = Dummies.FullHealth * 2, ignoreArmor = true });
        game.StepSeconds(0.2f);
        Assert.True(range.Check(ref point));
        Assert.Equal(Camera.Main.WorldToScreen(far.Entity.Position).XY, point);

        far.DestroyCharacter();
        game.StepSeconds(0.2f);
        Assert.False(range.Check(ref point));
    }
}

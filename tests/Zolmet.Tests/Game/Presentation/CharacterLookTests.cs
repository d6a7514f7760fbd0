/*
 * Watches the particle emitters on the player's body while a buff comes and goes and while the
 * character walks and runs. Each test starts its own game on the test ground and disposes of it at
 * the end.
 */
namespace Zolmet.Tests.Game.Presentation;

public sealed class CharacterLookTests
{
    [Fact]
    public void A_buffs_effect_is_shown_once_and_leaves_with_it()
    {
        using var game = HeadlessGame.OnTestGround();
        var body = game.Character.Entity;
        // The body has emitters of its own, such as the running dust, so the effect is measured as
        // a difference.
        var before = body.GetAllInChildren<ParticleEmitter>().Count;

        game.Character.AddBuff(GameBuffs.Shocked);
        game.Step();
        var shown = body.GetAllInChildren<ParticleEmitter>().Count;
        game.Character.AddBuff(GameBuffs.Shocked);
        game.Step();

        Assert.True(shown > before);
        Assert.Equal(shown, body.GetAllInChildren<ParticleEmitter>().Count);
        game.StepSeconds(5);
        Assert.Equal(before, body.GetAllInChildren<ParticleEmitter>().Count);
    }

    [Fact]
    public void Dust_rises_only_while_the_character_runs()
    {
        using var game = HeadlessGame.OnTestGround();
        var dust = game.Character.Entity.GetInChildren<MoveVisual>()!.runParticles[0];

        game.Input.Hold(Key.D);
        game.StepSeconds(0.5f);
        Assert.False(dust.IsEmitting);
        // D is still held, so Shift turns the same walk into a run.
        game.Input.Hold(Key.LeftShift);
        game.StepSeconds(0.5f);
        Assert.True(dust.IsEmitting);
    }
}

namespace Zolmet.Tests.Content.Maps;

public sealed class CoverTests
{
    /// <summary>
    /// From the cover, shots pass over it; from a few steps back they land on it, with a flash faint beside the one of a
    /// hit fighter, so that a hit on cover does not read as a hit that counts.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(3f, true)]
    public void Shots_over_cover_land_on_it_only_from_a_few_steps_back_and_barely_light_it(float back, bool lands)
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Cover(Fences.Sandbags, 0, 0))
        );
        var cover = Component.FindFirst<HalfObsticle>()!;
        var flash = cover.Entity.GetInChildren<HurtVisual>()!;
        var fighterFlash = game.Character.characterModel!.hurtVisual!;
        game.Place(new Vector3(0, 0, -back));
        game.HandGun();
        game.Player.AimAt(new Vector3(0, 0.5f, 12));
        game.Step(10);
        var lit = 0f;

        game.Input.Hold(MouseKey.Left);
        for (var end = Time.Now + 1; Time.Now < end; game.Step())
            lit = MathF.Max(lit, flash.renderers.Max(renderer => renderer.Values.GetFloat(ShaderValues.Hurt)));
        game.Input.Release(MouseKey.Left);

        Assert.Equal(lands, cover.health.HealthValue < cover.health.maxHealthValue);
        Assert.InRange(lit, lands ? 0.01f : 0, 0.5f * fighterFlash.hurtValueMultiplier);
    }
}

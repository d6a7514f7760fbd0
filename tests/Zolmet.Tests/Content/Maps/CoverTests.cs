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

    /// <summary>
    /// Whoever stands right behind a low stone wall shoots over the lengths beside the one they stand at, along the
    /// straight run both ways, but not over a length round the corner from a few steps off, nor from past the wall's
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0, -0.8f, 5)] // behind the middle of the first stretch
    [InlineData(0, -2, 0)] // two steps back from it
    [InlineData(6.5f, 1.5f, 6)] // inside the corner: both stretches
    [InlineData(9.5f, -2, 0)] // outside the corner, two steps off
    [InlineData(10.5f, -1, 0)] // past the first stretch's end
    [InlineData(9.5f, 3, 4)] // behind the side stretch
    public void Standing_at_a_low_wall_lets_shots_over_the_lengths_along_its_straight_run(float x, float z, int lengths)
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Fence(Fences.DryStone, (-8, 0), (8, 0), (8, 8)))
        );
        game.Place(new Vector3(x, 0, z));
        game.Step(5);

        Assert.Equal(lengths, game.Character.GetNearByHalfObsticles().Length);
    }

    /// <summary>
    /// A low stone wall, as round a farmyard, stands higher than a gun is held. A person who stands right behind it
    /// and clicks at a scavenger standing beyond it, at their own pace and putting the pointer back on it each time,
    /// shoots over it and sees the crosshair lock, across it or along it at a slant over the next length; from a few
    /// steps back the wall takes the shots, and the crosshair says so.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f, 0.5f, true)]
    [InlineData(0.6f, 0.8f, 6, true)]
    [InlineData(2, 0.8f, 8, true)]
    [InlineData(-2, 0.8f, -8, true)]
    [InlineData(-1, 0.8f, 5, true)]
    [InlineData(0.5f, 3f, 0.5f, false)]
    [InlineData(2, 3f, 8, false)]
    [InlineData(2, 0.8f, -4, true, -1f)]
    public void Clicks_across_a_low_stone_wall_land_from_right_behind_it(
        float playerX,
        float back,
        float enemyX,
        bool lands,
        float? cameAlongFrom = null
    )
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Fence(Fences.DryStone, (-8, 0), (8, 0)))
        );
        game.Host.ScreenSize = new(1280, 720);
        if (cameAlongFrom is { } from)
        {
            game.Place(new Vector3(from, 0, -back));
            game.Step(5);
        }
        game.Place(new Vector3(playerX, 0, -back));
        var gun = game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var enemy = game.SetDown(
            Enemies.Scavenger,
            new Vector3(enemyX, 0, 2.5f) - game.Character.Entity.Position.Flat,
            fightsBack: false
        );
        var hits = 0;
        enemy.Health.OnHurt += _ => hits++;
        var locked = true;
        float[] presses = [0.06f, 0.12f, 0.09f, 0.15f, 0.07f, 0.1f, 0.13f, 0.08f];

        foreach (var press in presses)
        {
            FollowFor(game, enemy, 0.25f);
            locked &= Component.FindFirst<AimMarker>()!.hasTarget;
            enemy.Health.SetHealth(enemy.Health.MaxHealth);
            Devices.PostMouseKey(MouseKey.Left, isDown: true);
            FollowFor(game, enemy, press);
            Devices.PostMouseKey(MouseKey.Left, isDown: false);
            FollowFor(game, enemy, 0.15f);
            if (gun.BulletCount < 2)
            {
                game.Character.TryToReload();
                game.StepUntil(() => !game.Character.reloadAction.Running);
            }
        }

        if (lands)
            Assert.True(hits >= presses.Length - 1, $"{hits} of {presses.Length} clicks over the wall hit.");
        else
            Assert.Equal(0, hits);
        Assert.Equal(lands, locked);
    }

    /// <summary>Keeps the pointer on the enemy's chest, as a hand does while the view leans, for a while.</summary>
    private static void FollowFor(HeadlessGame game, CharacterMainControl enemy, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            Devices.PostMouseMove(game.PixelOf(enemy), game.PixelOf(enemy) - Mouse.Position);
            game.Step(1, 1 / 30f);
        }
    }
}

/*
 * Tests the small visual components one by one: hurt flash, timed effects, muzzle flash, time of
 * day, blended volumes and the dark room. They hang on a shared root entity and are stepped by a
 * bare engine without a level. Results are read from shader values, volume weights or the entities
 * left alive, and some tests set Time.Scale to 0 to tell game time from real time.
 */
namespace Zolmet.Tests.Game.Presentation;

public sealed class LookTests : EngineTests<HeadlessEngine>
{
    private readonly Entity root;

    public LookTests() => root = Entity.Create("Root");

    private static float DayNight => ShaderValues.Global.GetFloat("DayNightValue");

    [Fact]
    public void A_second_hit_restarts_the_flash_which_fades_even_in_a_pause()
    {
        var (gone, body) = (root.AddModel(Mesh.Cube), root.AddModel(Mesh.Cube));
        var visual = root.Add(new HurtVisual { renderers = [gone, body] });
        // The visual still lists this destroyed renderer, and a hit must pass it over and reach
        // the other one.
        gone.Entity.DestroyNow();
        Time.Scale = 0;

        visual.OnHurt(new DamageInfo());
        engine.Step(3);
        visual.OnHurt(new DamageInfo());
        // The flash ends on the eighth frame after a hit. Ten frames have passed since the first
        // one, so a value above 0 here proves that the second hit restarted it.
        engine.Step(7);
        Assert.InRange(body.Values.GetFloat("_HurtValue"), 0.1f, 0.3f);
        engine.Step();
        Assert.Equal(0, body.Values.GetFloat("_HurtValue"));
    }

    [Fact]
    public void An_effect_outlives_its_longest_particle_by_a_little_game_time()
    {
        var effect = Template
            .Of(
                "Effect",
                effect =>
                {
                    effect.Child("Smoke").Add(new ParticleEmitter { Lifetime = (1, 2) });
                    return effect.Add(new DestroyOvertime());
                }
            )
            .Instantiate();
        // The longest particle lives 2 seconds. At 2.1 the effect is still there, the paused
        // second adds nothing, and at 2.3 it is gone.
        engine.StepSeconds(2.1f);
        Time.Scale = 0;
        engine.StepSeconds(1);
        Assert.True(effect.IsAlive());

        Time.Scale = 1;
        engine.StepSeconds(0.2f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void A_spent_muzzle_flash_is_played_again_in_full_and_a_destroyed_one_is_not()
    {
        var gun = root.Child("Gun", Vector3.Right);
        var first = Fire(root);
        engine.StepSeconds(1);
        // A spent effect drops out of the search but is kept for later, which is why the next shot
        // gets the same entity back.
        Assert.Empty(Component.FindEvery<RecurringEffect>());

        Assert.Same(first, Fire(gun));
        // Parent, position, light and particles must all be set anew, or the second flash would
        // show at the old muzzle or already faded.
        Assert.Equal((gun, gun.Position), (first.Parent, first.Position));
        Assert.True(first.Require<PointLight>() is { IsActiveAndEnabled: true, Intensity: > 0.5f });
        Assert.All(first.GetAll<ParticleEmitter>(), emitter => Assert.Equal(emitter.Burst, emitter.Count));

        engine.StepSeconds(1);
        // Destroyed while it waits for its next use, so the next shot has to make another.
        first.DestroyNow();
        Assert.NotSame(first, Fire(gun));

        Entity Fire(Entity muzzle)
        {
            RecurringEffect.Play(CombatEffects.MuzzleFlash, muzzle.Position, muzzle.Rotation, muzzle);
            engine.Step();
            return Assert.Single(Component.FindEvery<RecurringEffect>()).Entity;
        }
    }

    [Fact]
    public void The_day_fades_through_three_volumes_and_night_keeps_the_last_value()
    {
        Volume[] volumes = [.. Enumerable.Range(0, 3).Select(_ => root.Child("Volume").Add(new Volume()))];
        var day = root.Add(
            new TimeOfDay
            {
                volume1 = volumes[0],
                volume2 = volumes[1],
                volume3 = volumes[2],
                morning = 100,
                afternoon = 200,
                night = 300,
            }
        );

        // Each fade moves the shader value by a half: 150 is midway from morning to afternoon and
        // gives 0.25, and 250 is midway to night and gives 0.75. During a fade the older volume
        // keeps its full weight beneath the newer one. Past 300 the value is not written again and
        // stays at 0.75.
        At(50, weights: [1, 0, 0], dayNight: 0);
        At(150, weights: [1, 0.5f, 0], dayNight: 0.25f);
        At(250, weights: [0, 1, 0.5f], dayNight: 0.75f);
        At(350, weights: [0, 0, 1], dayNight: 0.75f);
        // The first fade now has no length, and time 100 must land at the start of the afternoon
        // without a division by zero.
        day.afternoon = 100;
        At(100, weights: [0, 1, 0], dayNight: 0.5f);

        void At(float time, float[] weights, float dayNight)
        {
            day.UpdateTimeOfDay(time);
            // An inactive volume counts as 0, whatever weight it still holds.
            Assert.Equal(weights, volumes.Select(volume => volume.Entity.IsActive ? volume.Weight : 0));
            Assert.Equal(dayNight, DayNight);
        }
    }

    [Fact]
    public void Blended_values_reach_the_camera_arm_and_the_ambient_light_even_without_a_sun()
    {
        var profile = new VolumeProfile(
            new LightControl { skyColor = { Value = Color.White } },
            new CameraArmControl { distance = { Value = 25 } }
        );
        root.Add(new Volume { Profile = profile, Weight = 0.5f });

        VolumeStack.Evaluate(Vector3.Zero);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Lighting.Sky);
        // Half weight moves the arm's distance halfway from its default of 45 to 25, which gives
        // 35. The profile does not set the pitch, so that keeps its 55.
        Assert.Equal((35, 55), (CameraArm.globalDistance, CameraArm.globalPitch));
    }

    [Fact]
    public void A_dark_room_waits_to_be_started_and_stops_once_it_is_uncovered()
    {
        var lid = root.AddModel(Mesh.GroundQuad);
        var room = root.Add(new DarkRoomFade { renderers = [lid] });
        engine.StepSeconds(1);
        // The fallback of -1 shows that the component has already written 0 while it waits.
        Assert.Equal(0, lid.Values.GetFloat("_Range", -1));

        room.StartFade();
        engine.StepSeconds(6);

        // The margin above 100 leaves room for the last frame's overshoot.
        Assert.InRange(lid.Values.GetFloat("_Range"), 100, 100.4f);
    }
}

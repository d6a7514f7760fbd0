/*
 * Fires one pistol shot at a still enemy and looks at its visible traces a tenth of a second after
 * the shot and again after the hit. The same run is made at a low and a high frame rate, with
 * StepUntil advancing the game by frames of the given length. Flash and tracer are judged by what
 * their renderers submit for drawing, the marker by its images and the body by its shader value.
 */
namespace Zolmet.Tests.Game.Presentation;

/// <summary>What a shot shows lasts a time and not a number of frames, so that a slow machine shows it too.</summary>
public sealed class ShotFeedbackTests() : GameTests(HeadlessGame.OnTestGround())
{
    /// <summary>A tenth of a second is a whole frame at ten frames a second, and six at sixty.</summary>
    private const float Later = 0.1f;

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void A_click_inside_one_frame_shows_its_flash_tracer_and_hit_a_tenth_of_a_second_on(int framesPerSecond)
    {
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        var enemy = game.SetDown(Enemies.Scavenger, new Vector3(1, 0, 6), fightsBack: false);
        // The enemy's pixel is worked out anew each time, since the view may shift with the
        // pointer.
        for (var frame = 0; frame < 40; frame++)
            game.Input.MoveTo(game.PixelOf(enemy));
        var frameSeconds = 1f / framesPerSecond;

        float? shot = null;
        // Keeps the time of the first shot, should more follow.
        ItemAgent_Gun.OnMainCharacterShootEvent += _ => shot ??= Time.Now;
        // Press and release are both queued before the next frame, so the gun never sees the
        // button held across frames.
        Devices.PostMouseKey(MouseKey.Left, isDown: true);
        Devices.PostMouseKey(MouseKey.Left, isDown: false);
        // Until the gun fires, shot is null and the comparison is false, so this waits for the
        // shot and then for the delay.
        StepUntil(() => Time.Now >= shot + Later);
        Assert.True(Brightest(Effect("MuzzleFlash")) > 0.5f, "The muzzle flash has gone.");

        // The bullet needs time to fly, so the traces of the hit are timed from the loss of health
        // and not from the shot.
        StepUntil(() => enemy.Health.CurrentHealth < enemy.Health.MaxHealth);
        var hit = Time.Now;
        StepUntil(() => Time.Now >= hit + Later);
        Assert.True(Brightest(Component.FindEvery<TrailRenderer>()) > 0.5f, "The tracer has gone.");
        var marker = Assert.Single(Component.FindEvery<HitMarker>());
        Assert.All(marker.hitMarkerImages, arm => Assert.True(arm.Entity.Require<Image>().Color.A > 0.5f));
        var body = enemy.Entity.GetInChildren<HurtVisual>()!.renderers[0];
        Assert.True(body.Values.GetFloat("_HurtValue") > 0.3f, "The body no longer flashes.");

        void StepUntil(Func<bool> condition)
        {
            for (var frames = 0; !condition(); frames++)
            {
                // Each wait has its own limit of two seconds of game time: 20 frames at ten a
                // second, 120 at sixty.
                Assert.True(frames * frameSeconds < 2, "Waited two seconds in vain.");
                game.Step(1, frameSeconds);
            }
        }
    }

    private static IEnumerable<Renderer> Effect(string name) =>
        Component
            .FindEvery<RecurringEffect>()
            .Where(effect => effect.Entity.Name == name)
            .SelectMany(effect => effect.Entity.GetAllInChildren<Renderer>());

    /// <summary>The greatest opacity among what the renderers draw now.</summary>
    private static float Brightest(IEnumerable<Renderer> renderers)
    {
        var list = new DrawList();
        foreach (var renderer in renderers.Where(renderer => renderer.IsActiveAndEnabled))
            renderer.Submit(list);
        DrawPass[] passes = [list.Opaque, list.Blended];
        // Max throws on an empty sequence of floats, so renderers that draw nothing count as
        // opacity 0.
        return passes
            .SelectMany(pass => pass.Batches.ToArray())
            .SelectMany(batch => batch.Instances.ToArray())
            .Select(instance => instance.Tint.A)
            .DefaultIfEmpty(0)
            .Max();
    }
}

namespace Zolmet.Tests.Content.Characters;

/// <summary>
/// Shots of a player who stands against a lorry, with the lorry between the camera and the player, at an enemy on the
/// near side of it: the lorry takes every shot, and the player must be able to see that it did.
/// </summary>
public sealed class BlockedShotTests
{
    private const float FramesASecond = 10;

    /// <summary>Half the width of the lorry, whose side looks up the screen when it is turned so.</summary>
    private const float HalfWidth = 1.075f;
    private const float LorryYaw = 60;
    private const string Side = "side";
    private const string Tail = "tail";

    [Theory]
    [InlineData(ItemIds.AssaultRifle, ItemIds.RifleRound, Side, 0.6f, "Blocked")]
    [InlineData(ItemIds.ScrapPistol, ItemIds.SmallRound, Side, 0.6f, "Blocked")]
    [InlineData(ItemIds.ScrapPistol, ItemIds.SmallRound, Tail, 0.6f, "Blocked")]
    [InlineData(ItemIds.AssaultRifle, ItemIds.RifleRound, Tail, 0.6f, "Blocked")]
    [InlineData(ItemIds.AssaultRifle, ItemIds.RifleRound, Side, 4, "OwnWallHit")]
    public void A_shot_into_the_lorry_at_the_gun_bursts_back_off_its_face_over_the_fade_for_a_while(
        int gunId,
        int bulletId,
        string face,
        float back,
        string impact
    )
    {
        var (yaw, reach) = face == Side ? (LorryYaw, HalfWidth) : (150f, 2.7f);
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Put(Vehicles.Truck, 0, 0, yaw))
        );
        var lorry = Component
            .FindEvery<Collider>()
            .Single(collider =>
                collider.Entity.Layer == GameLayers.Wall && collider.ClosestPoint(Vector3.Up) == Vector3.Up
            );
        var enemy = game.Dummy(OnScreen(0, -4.5f).X, OnScreen(0, -4.5f).Z);
        game.Place(OnScreen(0, reach + 0.3f + back));
        game.HandGun(gunId, bulletId);
        List<string> heard = [];
        AudioEngine.Posted += (name, _) => heard.Add(name);

        // Pressed against it by the key that walks down the screen, as a player would stand there.
        game.Input.MoveTo(game.PixelOf(enemy));
        game.Input.Hold(Key.S);
        game.StepSeconds(back < 1 ? 1 : 0.05f);
        if (back > 1)
            game.Input.Release(Key.S);
        game.Step(2, 1 / FramesASecond);
        game.Input.Hold(MouseKey.Left);
        game.Step(1, 1 / FramesASecond);
        game.Input.Release(MouseKey.Left);
        game.Step(1, 1 / FramesASecond);

        var shown = Assert.Single(Playing());
        Assert.Equal(impact, shown.Entity.Name);
        Assert.Equal(0, enemy.HealthLost);
        if (impact != "Blocked")
            return;

        var at = shown.Entity.Position;
        var player = game.Character.Entity.Position;
        // Seen from a little way out along its axis, it lies on the face of the lorry: neither inside nor in the air.
        var outside = at + shown.Entity.Forward * 0.1f;
        Assert.True(Vector3.Distance(lorry.ClosestPoint(outside), at) < 0.03f, $"The burst at {at} is off the face.");
        Assert.True(Vector3.Dot(at - lorry.Bounds.Center, player - lorry.Bounds.Center) > 0, "It is on the far side.");
        Assert.True(Vector3.Dot(shown.Entity.Forward, player - at) > 0, "It flies away from the shooter.");
        Assert.True(
            Component.FindFirst<OcclusionFadeObject>()!.Entity.GetAllInChildren<MeshRenderer>().Exists(Faded),
            "The lorry did not fade over the player."
        );
        Assert.Contains("e_Impact_Blocked", heard);

        // Three frames on at ten a second it still shows, all of it over whatever stands in front.
        game.Step(3, 1 / FramesASecond);
        var emitters = shown.Entity.GetAllInChildren<ParticleEmitter>();
        Assert.All(
            emitters,
            emitter => Assert.True(emitter.Material.IsOnTop, $"{emitter.Entity} hides behind the fade.")
        );
        Assert.True(emitters.Sum(emitter => emitter.Count) >= 8, "The burst is gone within a few frames.");

        static bool Faded(MeshRenderer renderer) => renderer.Material?.Shader == Shader.Masked;

        static List<RecurringEffect> Playing() =>
            Component
                .FindEvery<RecurringEffect>()
                .FindAll(effect => effect.Entity.IsActive && effect.Entity.Name is "Blocked" or "OwnWallHit");
    }

    /// <summary>Metres to the right of and above the middle of the site, as the camera sees them.</summary>
    private static Vector3 OnScreen(float right, float up) => Quaternion.Yaw(-30) * new Vector3(right, 0, up);
}

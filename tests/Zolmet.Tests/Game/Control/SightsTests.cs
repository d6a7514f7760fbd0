namespace Zolmet.Tests.Game.Control;

/// <summary>Raises the sights of every gun toward the screen's corners and onto an enemy, with the mouse and with the pad.</summary>
public sealed class SightsTests() : GameTests(HeadlessGame.OnTestGround())
{
    private const float SettleSeconds = 1.5f;
    private const float WatchSeconds = 0.5f;

    private static readonly Vector2[] Corners =
    [
        new(0.04f, 0.04f),
        new(0.96f, 0.04f),
        new(0.04f, 0.96f),
        new(0.96f, 0.96f),
        // Toward the left edge near the top, whence the view leans the character into the key hints' corner.
        new(0.01f, 0.92f),
        new(0.01f, 0.86f),
    ];

    private static readonly Vector2[] StickCorners =
    [
        new(-1, -1),
        new(1, -1),
        new(-1, 1),
        new(1, 1),
        new(0, 1),
        new(1, 0),
    ];

    [Theory]
    [InlineData(1280, 720, 1 / 60f)]
    [InlineData(1280, 720, 1 / 10f)]
    [InlineData(1024, 768, 1 / 60f)]
    [InlineData(2560, 1080, 1 / 60f)]
    [InlineData(3840, 2160, 1 / 30f)]
    public void With_the_pointer_in_a_corner_the_view_settles_with_the_character_and_the_aim_on_screen(
        int width,
        int height,
        float frameSeconds
    )
    {
        game.Host.ScreenSize = new(width, height);
        // A state in the top left corner, over which the crosshair must still read.
        game.Character.AddBuff(GameBuffs.WellFed);
        foreach (var gun in EveryGun())
        {
            foreach (var corner in Corners)
            {
                game.Input.MoveTo(corner * Display.Size);
                game.Input.Hold(MouseKey.Right);
                AssertSettledInView($"{gun} toward {corner} at {width}x{height}", frameSeconds);
                game.Input.Release(MouseKey.Right);
                game.StepSeconds(0.5f);
            }
        }
    }

    [Fact]
    public void With_the_stick_pushed_to_an_edge_the_view_settles_with_the_character_and_the_aim_on_screen()
    {
        game.Input.ConnectPad();
        foreach (var gun in EveryGun())
        {
            foreach (var stick in StickCorners)
            {
                game.Input.Lean(PadStick.Right, stick.ClampLength(1));
                game.Input.Hold(PadButton.LeftTrigger);
                AssertSettledInView($"{gun} toward {stick}", 1 / 60f);

                // The aim goes where the stick points from the character, however far the view leans.
                var onScreen =
                    Camera.Main!.WorldToScreen(game.Character.GetCurrentAimPoint()).XY
                    - Camera.Main.WorldToScreen(game.Character.Entity.Position).XY;
                Assert.True(
                    Vector2.Dot(onScreen.Normalized, stick.Normalized) > 0.9f,
                    $"{gun}: the stick points {stick} and the aim lies {onScreen} from the character."
                );
                game.Input.Release(PadButton.LeftTrigger);
                game.Input.Lean(PadStick.Right, Vector2.Zero);
                game.StepSeconds(0.5f);
            }
        }
    }

    /// <summary>
    /// A still pointer off the centre: the view comes to rest leaning this share of the way toward the aim point, by
    /// hand, by gun and by a gun's reach, short or long.
    /// </summary>
    [Theory]
    [InlineData(false, "rifle", 1f, 0.25f)]
    [InlineData(true, "none", 1f, 0.35f)]
    [InlineData(true, "rifle", 0.4f, 0.4f)]
    [InlineData(true, "rifle", 0.8f, 0.5f)]
    [InlineData(true, "rifle", 1.2f, 1.2f / 2.2f)]
    [InlineData(true, "rifle", 1.6f, 1.6f / 2.6f)]
    public void With_the_pointer_still_the_view_rests_a_share_of_the_way_to_the_aim(
        bool sights,
        string gun,
        float reach,
        float share
    )
    {
        var held = game.HandGun();
        game.StepUntil(() => !game.Character.reloadAction.Running);
        if (gun == "none")
            held.Item!.DetachAndDestroy();
        else
            held.Item!.GetStat("ADSAimDistanceFactor")!.BaseValue = reach;
        game.Input.MoveTo(new Vector2(0.6f, 0.42f) * Display.Size);
        if (sights)
            game.Input.Hold(MouseKey.Right);
        game.StepSeconds(SettleSeconds);

        Assert.Equal(sights, game.Character.IsInAds);
        var character = game.Character.Entity.Position;
        var toAim = game.Character.InputAimPoint - character;
        var lean = GameCamera.Instance!.Entity.Position - character;
        Assert.True(toAim.Length() > 1, $"The aim lies {toAim} from the character.");
        Assert.True(
            Vector3.Distance(lean, toAim * share) < 0.05f,
            $"The view leans {lean} toward an aim {toAim} away, not {share} of the way."
        );
    }

    public static TheoryData<int, bool, bool> GunsRaisedOnAnEnemy()
    {
        int[] shortGuns =
        [
            ItemIds.ScrapPistol,
            ItemIds.ServicePistol,
            ItemIds.Revolver,
            ItemIds.PipeSmg,
            ItemIds.CompactSmg,
            ItemIds.DoubleBarrel,
            ItemIds.PumpShotgun,
            ItemIds.Slingshot,
        ];
        TheoryData<int, bool, bool> guns = [];
        foreach (var gun in shortGuns)
            guns.Add(gun, false, true);
        foreach (var gun in (int[])[ItemIds.Carbine, ItemIds.AssaultRifle, ItemIds.HuntingRifle])
            guns.Add(gun, false, false);
        guns.Add(ItemIds.MarksmanRifle, true, false);
        return guns;
    }

    /// <summary>
    /// The pointer is put on an enemy a few metres off, in each direction, and the sights go up: a short gun keeps the
    /// enemy under the pointer, and no gun, however far it reaches, throws it off the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(GunsRaisedOnAnEnemy))]
    public void Raising_the_sights_on_an_enemy_keeps_it_in_view_and_a_short_gun_keeps_it_under_the_pointer(
        int gunId,
        bool scoped,
        bool isShort
    )
    {
        // Under a body's width at the sights' field of view, so the enemy is still where the pointer went.
        const float NearPointer = 30;
        game.Host.ScreenSize = new(1280, 720);
        var gun = game.HandGun(gunId, Types(ItemTags.Bullet, ItemAssetsCollection.GetMetaData(gunId).caliber)[0]);
        if (scoped)
            Assert.True(ItemUtilities.TryPlug(gun.Item!, game.Make(ItemIds.Scope), emptyOnly: true));
        game.StepUntil(() => !game.Character.reloadAction.Running);
        var start = game.Character.Entity.Position;

        foreach (var frameSeconds in (float[])[1 / 60f, 1 / 10f])
        foreach (var metres in (float[])[4, 6, 8])
        foreach (var degrees in (int[])[0, 45, 90, 135, 180, 225, 270, 315])
        {
            var what = $"{gun.Item!.DisplayName} at {1 / frameSeconds:0} frames a second, {metres} m off at {degrees}°";
            game.Character.Entity.Position = start;
            var toward = float.DegreesToRadians(degrees);
            var enemy = game.Dummy(start.X + metres * MathF.Cos(toward), start.Z + metres * MathF.Sin(toward));
            Vector2 Chest() => Camera.Main!.WorldToScreen(enemy.Entity.Position + Vector3.Up * 0.5f).XY;

            // As a person does: the pointer goes onto the enemy, the view leans after it, and the hand follows.
            for (var glance = 0; glance < 4; glance++)
            {
                game.Input.MoveTo(Chest());
                game.StepSeconds(0.4f);
            }
            game.Input.MoveTo(Chest());
            var pointer = Mouse.Position;
            game.Input.Hold(MouseKey.Right);
            game.Step(Scalar.CeilToInt(SettleSeconds / frameSeconds), frameSeconds);

            Assert.True(game.Character.IsInAds, what);
            var seen = Chest();
            Assert.True(
                seen.X > 0 && seen.X < Display.Width && seen.Y > 0 && seen.Y < Display.Height,
                $"{what}: the enemy is thrown off the screen, to {seen}."
            );
            if (isShort)
            {
                Assert.True(
                    Vector2.Distance(seen, pointer) < NearPointer,
                    $"{what}: the enemy slides from under the pointer at {pointer} to {seen}."
                );
            }
            game.Input.Release(MouseKey.Right);
            game.StepSeconds(0.5f);
            enemy.DestroyCharacter();
            game.Step(2);
        }
    }

    private void AssertSettledInView(string what, float frameSeconds)
    {
        var camera = GameCamera.Instance!;
        game.Step(Scalar.CeilToInt(SettleSeconds / frameSeconds), frameSeconds);
        Assert.True(game.Character.IsInAds, what);
        var settled = camera.Entity.Position;
        game.Step(Scalar.CeilToInt(WatchSeconds / frameSeconds), frameSeconds);

        var character = game.Character.Entity.Position;
        var lean = camera.Entity.Position - character;
        Assert.True(
            Vector3.Distance(settled, camera.Entity.Position) < 0.05f,
            $"{what}: the view still moves, {lean}."
        );
        Assert.False(camera.IsOffScreen(character), $"{what}: the character's feet are off screen, {lean}.");
        Assert.False(
            camera.IsOffScreen(character + Vector3.Up),
            $"{what}: the character's head is off screen, {lean}."
        );
        Assert.False(
            camera.IsOffScreen(game.Character.GetCurrentAimPoint()),
            $"{what}: the aim point is off screen, {lean}."
        );
        AssertClearOfTheHud(what);
    }

    /// <summary>No panel of the HUD hides the character or the crosshair, unless it has turned faint to let it be seen.</summary>
    private void AssertClearOfTheHud(string what)
    {
        var body = GivesWayToThePlayer.BodyOnScreen(Camera.Main!, game.Character);
        foreach (var name in (string[])["Dock", "ScreenButtons", "Buffs", "Hints"])
        {
            var panel = Component.FindEvery<UiRect>().Find(rect => rect.Entity.Name == name && rect.Entity.IsActive);
            if (panel is null || panel.ScreenBounds.Intersect(body) is not { Width: > 0, Height: > 0 })
                continue;
            var alpha = panel.Entity.Get<CanvasGroup>()?.Alpha ?? 1;
            Assert.True(alpha < 0.3f, $"{what}: the {name} {panel.ScreenBounds} covers the character {body}.");
        }

        var crosshair = Component.FindFirst<AimMarker>()!.aimMarkerUI.ScreenPosition;
        var buffs = Component.FindEvery<UiRect>().Find(rect => rect.Entity.Name == "Buffs")!;
        if (buffs.ScreenBounds.Contains(crosshair))
            Assert.True(buffs.Entity.Get<CanvasGroup>()!.Alpha < 0.3f, $"{what}: the buffs hide the crosshair.");
    }

    /// <summary>Hands each gun in turn, and last a long gun with a scope, which reaches furthest.</summary>
    private IEnumerable<string> EveryGun()
    {
        foreach (var gunId in Types(ItemTags.Gun))
        {
            foreach (
                var item in game.CharacterItem.GetAllChildren(includingGrandChildren: false, excludeSelf: true).ToList()
            )
                item.DetachAndDestroy();
            game.HandGun(gunId, Types(ItemTags.Bullet, ItemAssetsCollection.GetMetaData(gunId).caliber)[0]);
            game.StepUntil(() => !game.Character.reloadAction.Running);
            yield return game.Character.GetGun()!.Item!.DisplayName;
        }

        game.HandGun(
            ItemIds.MarksmanRifle,
            Types(ItemTags.Bullet, ItemAssetsCollection.GetMetaData(ItemIds.MarksmanRifle).caliber)[0]
        );
        var scoped = game.Character.GetGun()!.Item!;
        Assert.True(ItemUtilities.TryPlug(scoped, game.Make(ItemIds.Scope), emptyOnly: true));
        game.Step(2);
        yield return $"{scoped.DisplayName} with a scope";
    }

    private static int[] Types(Tag category, string? caliber = null) =>
        ItemAssetsCollection.Search(
            new()
            {
                requireTags = [category],
                maxQuality = 9,
                caliber = caliber,
            }
        );
}

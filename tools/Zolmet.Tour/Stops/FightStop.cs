namespace Zolmet.Tour.Stops;

/// <summary>The enemies side by side, then a fight: shots, a roll, a grenade and a swing.</summary>
internal sealed class FightStop : ITourStop
{
    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(TestGround.Plan());
        ShowLineUp(guide);
        ShowGunfight(guide);
        ShowCrosshairLock(guide);
        ShowGrenade(guide);
        ShowWindUp(guide);
        ShowEnemyUnderTheHints(guide);
        ShowSwing(guide);
    }

    private static void ShowLineUp(Guide guide)
    {
        var game = guide.Game;
        // One of each figure: those that differ only in how far they wander would push the rest off the screen.
        var enemies = Enemies
            .All.Except([Enemies.PostedScavenger, Enemies.PostedBrawler])
            .Select((preset, place) => game.SetDown(preset, OnScreen(2 * place - 9, 3), fightsBack: false))
            .ToList();
        guide.Player.AimAt(game.Character.Entity.Position + OnScreen(0, 2));
        game.StepSeconds(1);
        guide.Picture("enemies");
        enemies.ForEach(enemy => enemy.DestroyCharacter());
    }

    private static void ShowGunfight(Guide guide)
    {
        var game = guide.Game;
        var gun = game.HandGun();
        var target = game.SetDown(Enemies.Militia, OnScreen(7, 2));
        var other = game.SetDown(Enemies.Militia, OnScreen(-5, 4));
        game.StepUntil(() => Component.FindFirst<Projectile>() is not null);
        game.Step(6);
        guide.Picture("under-fire");

        game.Input.MoveTo(game.PixelOf(target));
        game.Step(10);
        game.Input.Hold(MouseKey.Left);
        // The target walks about while it fires back, and the pointer follows it as a hand would: held where it first
        // stood, the burst went past it whenever the dice sent it a few steps away.
        game.StepUntil(() =>
        {
            game.Input.MoveTo(game.PixelOf(target));
            return target.Health.CurrentHealth < target.Health.MaxHealth;
        });
        game.StepUntil(() => gun.GunState == ItemAgent_Gun.GunStates.fire);
        game.Step(2);
        guide.Picture("firing");
        game.Input.Release(MouseKey.Left);

        game.Input.Press(Key.Space);
        game.Step(6);
        guide.Picture("roll");
        target.OrNone()?.DestroyCharacter();
        other.OrNone()?.DestroyCharacter();
        game.StepSeconds(1);
    }

    /// <summary>The crosshair locked on an enemy that the pointer follows while the view leans, then free beside it.</summary>
    private static void ShowCrosshairLock(Guide guide)
    {
        var game = guide.Game;
        var target = game.SetDown(Enemies.Scavenger, OnScreen(5, 2), fightsBack: false);
        for (var frame = 0; frame < 30; frame++)
            game.Input.MoveTo(game.PixelOf(target));
        guide.Picture("crosshair-locked");

        var beside = target.Entity.Position + OnScreen(2, -1.5f) + Vector3.Up * 0.5f;
        for (var frame = 0; frame < 30; frame++)
            game.Input.MoveTo(Camera.Main!.WorldToScreen(beside).XY);
        guide.Picture("crosshair-free");
        target.DestroyCharacter();
        game.StepSeconds(0.5f);
    }

    private static void ShowGrenade(Guide guide)
    {
        var game = guide.Game;
        var target = game.SetDown(Enemies.Scavenger, OnScreen(7, 1), fightsBack: false);
        game.Character.ChangeHoldItem(game.Give(ItemIds.FragGrenade, count: 1));
        game.StepSeconds(0.5f);
        game.Input.MoveTo(game.PixelOf(target));
        game.Input.Hold(MouseKey.Left);
        game.StepSeconds(0.4f);
        guide.Picture("throwing");

        game.Input.Release(MouseKey.Left);
        game.StepUntil(() => Component.FindFirst<Grenade>() is not null);
        game.StepUntil(() => Component.FindFirst<Grenade>() is null);
        game.Step(7);
        guide.Picture("explosion");
        game.StepSeconds(2);
    }

    /// <summary>The brawler planted, his bar glinting, a moment before he swings.</summary>
    private static void ShowWindUp(Guide guide)
    {
        var game = guide.Game;
        var brawler = game.SetDown(Enemies.Brawler, OnScreen(2, 0.5f));
        game.StepUntil(
            () => Component.FindEvery<RecurringEffect>().Any(effect => effect.Entity.Name == "Alert"),
            10,
            "the brawler to wind up"
        );
        game.Step(2);
        guide.Picture("wind-up");
        brawler.DestroyCharacter();
        game.StepSeconds(0.5f);
    }

    /// <summary>The key hints faint over an enemy who has come up from the bottom right.</summary>
    private static void ShowEnemyUnderTheHints(Guide guide)
    {
        var game = guide.Game;
        var hints = Component.FindEvery<UiRect>().Find(rect => rect.Entity.Name == "Hints")!.ScreenBounds;
        var corner = Vector2.Clamp(
            new Vector2(Display.Width, Display.Height) / 2,
            hints.Min + new Vector2(20),
            hints.Max - new Vector2(20)
        );
        guide.Player.AimAt(Ground(hints.Center));
        game.StepSeconds(1);
        var enemy = game.SetDown(Enemies.Scavenger, Ground(corner) - game.Character.Entity.Position, fightsBack: false);
        game.StepSeconds(0.5f);
        guide.Picture("enemy-under-hints");
        enemy.DestroyCharacter();
        game.StepSeconds(0.5f);

        static Vector3 Ground(Vector2 pixel)
        {
            var ray = Camera.Main!.ScreenPointToRay(pixel);
            return ray.Origin - ray.Direction * ray.Origin.Y / ray.Direction.Y;
        }
    }

    private static void ShowSwing(Guide guide)
    {
        var game = guide.Game;
        game.Character.ChangeHoldItem(game.Give(ItemIds.FireAxe));
        var wolf = game.SetDown(Enemies.Wolf, OnScreen(6, 0));
        game.Input.MoveTo(game.PixelOf(wolf));
        game.StepUntil(() => game.Character.GetMeleeWeapon()?.AttackableTargetInRange() == true);
        game.Input.Click(game.PixelOf(wolf));
        game.Step(5);
        guide.Picture("swing");
    }

    /// <summary>Metres to the right of and above the character, as the camera sees them.</summary>
    private static Vector3 OnScreen(float right, float up) => Quaternion.Yaw(-30) * new Vector3(right, 0, up);
}

/*
 * Plays whole stretches of the game headlessly, once for each of mouse, pad and finger. A test
 * builds a HeadlessGame, sets the touchscreen flag, enters a level and asks HandsFor for the hands
 * that turn intentions into that device's input. Movement runs through OnScreen, which turns a
 * world direction into a stick direction as the camera sees it, and StepUntil repeats a local step
 * until its condition holds.
 */
using Zolmet.Tests.Playthroughs.Hands;

namespace Zolmet.Tests.Playthroughs;

public sealed class EveryDeviceTests
{
    private const float ShootingRange = 7;

    private static readonly Vector3 ExitPlace = new(-14, 0, 12);

    [Theory]
    [InlineData(PointingDevice.Mouse)]
    [InlineData(PointingDevice.Pad)]
    [InlineData(PointingDevice.Finger)]
    public void A_raid_is_fought_looted_and_left(PointingDevice device)
    {
        using var game = new HeadlessGame();
        // The flag is static, so it is written for the other devices too; otherwise a finger run
        // would leave it set for the next. It comes before Enter so that the level starts with the
        // right value.
        Touchscreen.IsPresent = device == PointingDevice.Finger;
        game.Enter(TestGround.Plan(root => root.Child("Way out", ExitPlace).Nest(LevelProps.Exit)));
        game.HandGun();
        var medicine = game.Give(ItemIds.FirstAidKit);
        ItemShortcut.Set(0, medicine);
        var hands = HandsFor(game, device);

        var enemy = game.SetDown(Enemies.Scavenger, new Vector3(5, 0, 2));
        // At most 40 bursts are fired: with the enemy alive after the fortieth, bursts is 40 and
        // the assertion ends the loop.
        for (var bursts = 0; !enemy.Health.IsDead; bursts++)
        {
            Assert.True(bursts < 40, "The enemy outlived every burst.");
            hands.ShootAt(enemy);
        }

        var body = enemy.Entity.Position;
        Walk(game, hands, body, until: () => game.Character.interactAction.InteractTarget is InteractableLootbox);
        hands.Interact();
        game.StepUntil(() => View.ActiveView is LootView);
        game.Player.Settle();
        hands.LeaveScreen();
        game.Player.Settle();
        Assert.Null(View.ActiveView);

        game.Character.Health.SetHealth(40);
        hands.UseFirstQuickSlot();
        game.StepUntil(() => game.Character.Health.CurrentHealth > 45);

        var hasLeft = false;
        // Subscribed before the walk, because Walk steps on after its condition holds and an
        // evacuation in that time would be missed.
        LevelManager.OnEvacuated += () => hasLeft = true;
        Walk(game, hands, ExitPlace, until: () => EvacuationCountdownUI.Instance!.fadeGroup.IsShown);
        game.StepUntil(() => hasLeft);
    }

    [Theory]
    [InlineData(PointingDevice.Mouse)]
    [InlineData(PointingDevice.Pad)]
    [InlineData(PointingDevice.Finger)]
    public void Orchard_Road_is_crossed_to_an_exit(PointingDevice device)
    {
        using var game = new HeadlessGame();
        Touchscreen.IsPresent = device == PointingDevice.Finger;
        game.Enter(SceneIds.OrchardRoad);
        game.HandGun();
        var hands = HandsFor(game, device);
        var exit = Component.FindEvery<CountDownArea>().MinBy(game.Player.DistanceTo)!;

        game.StepUntil(TakeStep, timeoutSeconds: 300, "the way to an exit");
        game.StepUntil(() => View.ActiveView is ClosureView);

        bool TakeStep()
        {
            Assert.False(game.Character.Health.IsDead);
            var here = game.Character.Entity.Position;
            if (game.Player.Threat is { } enemy && game.Player.DistanceTo(enemy) < ShootingRange)
            {
                hands.Steer(Vector2.Zero);
                hands.ShootAt(enemy);
                return false;
            }
            var way = Pathfinder.FindPath(here, exit.Entity.Position).Waypoints;
            // Corners within 0.4 m count as reached: with waypoints 0, 0.3 and 2 m off, the third
            // is steered for. With none left, the exit itself is the goal.
            var corner = way.FirstOrDefault(point => (point - here).Flat.Length() > 0.4f, exit.Entity.Position);
            hands.Steer(game.Player.DistanceTo(exit) > 0.8f ? OnScreen(corner - here) : Vector2.Zero);
            game.Step(5);
            return View.ActiveView is not null;
        }
    }

    private static IHands HandsFor(HeadlessGame game, PointingDevice device) =>
        device switch
        {
            PointingDevice.Mouse => new KeyboardHands(game),
            PointingDevice.Pad => new PadHands(game),
            _ => new TouchHands(game),
        };

    /// <summary>
    /// With the eye's right at (1, 0, 0) and its flattened forward at (0, 0, 1), a way of (3, 0, 4)
    /// becomes (0.6, 0.8).
    /// </summary>
    private static Vector2 OnScreen(Vector3 way)
    {
        var eye = Camera.Main!.Entity;
        return new Vector2(Vector3.Dot(way, eye.Right), Vector3.Dot(way, eye.Forward.Flat.Normalized)).Normalized;
    }

    /// <summary>
    /// Steers straight at the place without pathfinding, so the line to it must be clear.
    /// </summary>
    private static void Walk(HeadlessGame game, IHands hands, Vector3 place, Func<bool> until)
    {
        game.StepUntil(TakeStep, description: $"a walk to {place}");
        game.Step(6);
        hands.Steer(Vector2.Zero);
        game.Step(6);

        bool TakeStep()
        {
            hands.Steer(OnScreen(place - game.Character.Entity.Position));
            return until();
        }
    }
}

using Zolmet.Tests.Playthroughs.Hands;

namespace Zolmet.Tests.Playthroughs;

public sealed class EveryDeviceTests
{
    private static readonly Vector3 ExitPlace = new(-14, 0, 12);

    [Theory]
    [InlineData(PointingDevice.Mouse)]
    [InlineData(PointingDevice.Pad)]
    [InlineData(PointingDevice.Finger)]
    public void A_raid_is_fought_looted_and_left(PointingDevice device)
    {
        using var game = new HeadlessGame();
        Touchscreen.IsPresent = device == PointingDevice.Finger;
        game.Enter(TestGround.Plan(root => root.Child("Way out", ExitPlace).Nest(LevelProps.Exit)));
        game.HandGun();
        var medicine = game.Give(ItemIds.FirstAidKit);
        ItemShortcut.Set(0, medicine);
        IHands hands = device switch
        {
            PointingDevice.Mouse => new KeyboardHands(game),
            PointingDevice.Pad => new PadHands(game),
            _ => new TouchHands(game),
        };

        var enemy = game.SetDown(Enemies.Scavenger, new Vector3(5, 0, 2));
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
        LevelManager.OnEvacuated += () => hasLeft = true;
        Walk(game, hands, ExitPlace, until: () => EvacuationCountdownUI.Instance!.fadeGroup.IsShown);
        game.StepUntil(() => hasLeft);
    }

    private static void Walk(HeadlessGame game, IHands hands, Vector3 place, Func<bool> until)
    {
        game.StepUntil(TakeStep, description: $"a walk to {place}");
        game.Step(6);
        hands.Steer(Vector2.Zero);
        game.Step(6);

        bool TakeStep()
        {
            var (way, eye) = (place - game.Character.Entity.Position, Camera.Main!.Entity);
            hands.Steer(
                new Vector2(Vector3.Dot(way, eye.Right), Vector3.Dot(way, eye.Forward.Flat.Normalized)).Normalized
            );
            return until();
        }
    }
}

/*
 * Brings up the parts of the head-up display one after another in a single game and pictures them.
 * Equip comes first, because the later steps use the gun, ammunition, shortcuts and buffs it hands
 * out. Most steps put their own screen away again, while OtherDevices leaves its pad and
 * touchscreen connected and therefore goes last.
 */
namespace Zolmet.Tour.Stops;

/// <summary>Every piece of the head-up display, under each kind of device, and photo mode.</summary>
internal sealed class HudStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.OrchardRoad);
        Equip(guide.Game);
        Fight(guide);
        ChangeAmmunition(guide);
        AimThrow(guide);
        Heal(guide);
        Prompt(guide);
        TakePhoto(guide);
        guide.Player.Press(Key.Tab);
        guide.Picture("quick-slots");
        guide.Player.Press(Key.Tab);
        OtherDevices(guide);
    }

    private static void Equip(HeadlessGame game)
    {
        game.HandGun();
        game.Give(ItemIds.FireAxe);
        // A second kind of round, which gives the ammunition menu something to choose from.
        game.Give(ItemIds.RifleRoundPiercing, 30);
        // Shortcut 0 answers to key 3 and shortcut 1 to key 4, which Heal and AimThrow press.
        ItemShortcut.Set(0, game.Give(ItemIds.FirstAidKit));
        ItemShortcut.Set(1, game.Give(ItemIds.FragGrenade, 2));
        ItemShortcut.Set(2, game.Give(ItemIds.Water));
        game.Character.AddBuff(GameBuffs.WellFed);
        game.Character.AddBuff(GameBuffs.Painkiller);
        game.Character.CurrentWater = 35;
    }

    private static void Fight(Guide guide)
    {
        var game = guide.Game;
        CharacterMainControl[] enemies =
        [
            game.SetDown(Enemies.Scavenger, new(5, 0, 3)),
            game.SetDown(Enemies.Scavenger, new(1, 0, 6)),
        ];
        game.Input.Press(Key.Space);
        game.StepSeconds(0.7f);
        // Stops the first burst with the enemy hurt but not necessarily dead: of 100 health, it
        // ends below 70.
        FireUntil(enemies[0], () => enemies[0].Health.CurrentHealth < enemies[0].Health.MaxHealth * 0.7f);
        guide.Picture("fight");
        FireUntil(enemies[0], () => enemies[0].Health.IsDead);
        guide.Picture("kill");
        FireUntil(enemies[1], () => enemies[1].Health.IsDead);
        game.Input.Release(MouseKey.Left);

        // Keeps the button down on return, so that firing runs on from one call to the next until
        // Fight releases it. After 600 rounds of the loop it gives up without an exception, and
        // the picture is taken all the same.
        void FireUntil(CharacterMainControl enemy, Func<bool> isDone)
        {
            game.Input.MoveTo(game.PixelOf(enemy));
            game.Input.Hold(MouseKey.Left);
            for (var frames = 0; frames < 600 && !isDone(); frames++)
                game.Input.MoveTo(game.PixelOf(enemy));
            game.Step(4);
        }
    }

    private static void ChangeAmmunition(Guide guide)
    {
        guide.Player.Click(Component.FindFirst<BuffsDisplayEntry>()!);
        guide.Game.Input.MoveTo(Display.Size * 0.6f);
        // The first B opens the choice, the scroll moves it, and the second B takes it and starts
        // the reload pictured next.
        guide.Player.Press(Key.B);
        guide.Game.Input.Scroll(-1);
        guide.Picture("ammunition");
        guide.Player.Press(Key.B);
        guide.Picture("reload");

        // A reload that is broken off leaves the magazine short, which is when the reload hint shows.
        guide.Player.Press(Key.X);
        guide.Player.Settle();
        guide.Picture("reload-stopped");
        guide.Player.Press(Key.R);
        // Lets the reload finish, so that the next steps start with a full magazine and no hint.
        guide.Game.StepSeconds(5);
    }

    private static void AimThrow(Guide guide)
    {
        guide.Player.Press(Key.Digit4);
        guide.Game.Input.MoveTo(Display.Size * 0.7f);
        guide.Game.Input.Hold(MouseKey.Left);
        guide.Player.Settle();
        guide.Picture("throw");
        // Calls off the throw while the button is still down, so that letting go afterwards
        // doesn't send the grenade off.
        guide.Player.Press(Key.X);
        guide.Game.Input.Release(MouseKey.Left);
        guide.Player.Press(Key.Digit1);
    }

    private static void Heal(Guide guide)
    {
        // Lowered first, so that the first aid kit has something to heal.
        guide.Game.Character.Health.SetHealth(30);
        guide.Player.Press(Key.Digit3);
        guide.Player.Settle();
        guide.Picture("healing");
        guide.Game.StepSeconds(5);
    }

    /// <summary>A made-up spot, which shows at once what the places of a map offer one at a time.</summary>
    private static void Prompt(Guide guide)
    {
        var spot = Template.Of(
            "Spot",
            root =>
            {
                var locked = root.Child("Locked")
                    .Add(
                        new InteractableBase
                        {
                            requireItem = true,
                            requireItemId = ItemIds.CellarKey,
                            interactMarkerVisible = false,
                        }
                    );
                // The spot is placed 1 unit from the character, well within this radius of 2, so
                // the prompts and the countdown start without a step being taken.
                root.Add(new SphereCollider { Radius = 2, IsTrigger = true });
                // The leader heads a group with the locked child, so that an open choice and one
                // that needs a key are offered together.
                var leader = root.Add(
                    new InteractableBase
                    {
                        interactableGroup = true,
                        otherInterablesInGroup = [locked],
                        interactMarkerOffset = Vector3.Up,
                    }
                );
                root.Add(new MultiInteraction { interactables = [leader, locked] });
                var exit = root.Add(new CountDownArea());
                exit.onCountDownStarted += EvacuationCountdownUI.Request;
                return exit;
            }
        );
        var placed = spot.Instantiate(guide.Game.Character.Entity.Position + Vector3.Right, Quaternion.Identity);
        guide.Game.StepSeconds(1.7f);
        guide.Picture("prompts");
        placed.Entity.SetActive(false);
        // The countdown display was requested through the event above and has to be released by
        // hand, or it could linger in later pictures.
        EvacuationCountdownUI.Release(placed);
        guide.Player.Settle();
    }

    private static void TakePhoto(Guide guide)
    {
        // P both enters and leaves photo mode, so the presses must stay paired.
        guide.Player.Press(Key.P);
        guide.Game.Input.Scroll(4);
        guide.Picture("photo");
        guide.Player.Press(Key.P);
    }

    private static void OtherDevices(Guide guide)
    {
        var input = guide.Game.Input;
        input.ConnectPad();
        input.Lean(PadStick.Left, Vector2.UnitX);
        guide.Player.Settle();
        // The shoulder button is pressed and let go while the stick leans, each with time to
        // settle, before the picture is taken.
        input.Hold(PadButton.RightShoulder);
        guide.Player.Settle();
        input.Release(PadButton.RightShoulder);
        guide.Game.StepSeconds(1);
        guide.Picture("gamepad");
        // The stick is centred so that its lean doesn't carry over into the touch picture.
        input.Lean(PadStick.Left, Vector2.Zero);

        Touchscreen.IsPresent = true;
        guide.Player.Settle();
        guide.Picture("touch");
    }
}

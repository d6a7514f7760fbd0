/*
 * Plays the user interface through simulated devices and checks that screens open, close and
 * scroll as a player would find them. Two tables drive the broad tests: one pairs inventory tabs
 * with views, the other lists ways to open a screen, all walked within a single running game. The
 * private helpers at the end enter a level, press a button with a chosen device and steer the
 * pad's pointer, and each press settles the game before the next check.
 */
namespace Zolmet.Tests.Playthroughs;

public sealed class ScreenTests
{
    /// <summary>
    /// Each key is the entity name of a tab's label. The order matters: the inventory stands last,
    /// so its click has to switch back from the formulas view.
    /// </summary>
    private static readonly (string Key, Type View)[] Tabs =
    [
        ("UI_Tab_Stats", typeof(PlayerStatsView)),
        ("UI_Tab_Map", typeof(MiniMapView)),
        ("UI_Tab_Quests", typeof(QuestView)),
        ("UI_Tab_Keys", typeof(MasterKeysView)),
        ("UI_Tab_Formulas", typeof(FormulasIndexView)),
        ("UI_Tab_Inventory", typeof(LootView)),
    ];

    /// <summary>
    /// Failure messages give the zero-based index into this list, so an insertion shifts the
    /// numbers after it. The entries share one game, and each must start from ordinary play with
    /// the previous screen gone.
    /// </summary>
    private static readonly Action<ScriptedPlayer>[] WaysIn =
    [
        player => player.OpenInventory(),
        player => player.Press(Key.J),
        player => player.Press(Key.M),
        player => player.OpenShop(Merchants.Jeff),
        player => player.OpenPerkTree(PerkTreeIds.Gunplay),
        player => player.ChooseFormula(ItemIds.Bandage),
        player => player.OpenBuilder(),
        player => player.Open<QuestGiverView>(player.Find<QuestGiver>()),
        player => player.Open<BlackMarketView>(player.Station("BlackMarket_Demands_Prompt")),
        player => player.Open<BitcoinMinerView>(player.Station("Item_MiningRig")),
        player => player.OpenMirror(),
        _ => PlayerStatsView.Instance!.Open(),
        _ => MapSelectionView.Instance!.Open(),
        _ => MasterKeysView.Show(),
        _ => MasterKeysRegisterView.Show(),
        _ => FormulasIndexView.Show(),
        _ => FormulasRegisterView.Show(),
        _ => ItemRepairView.Show(),
        _ => ItemCustomizeSelectionView.Show(),
        _ => StorageDock.Show(),
        _ => SleepView.Show(),
        _ => PauseMenu.Show(),
    ];

    [Theory]
    [InlineData(PointingDevice.Mouse, SceneIds.Base)]
    [InlineData(PointingDevice.Pad, SceneIds.OrchardRoad)]
    [InlineData(PointingDevice.Finger, SceneIds.Base)]
    public void Each_tab_opens_its_view(PointingDevice device, string level)
    {
        using var game = Enter(level, device);
        game.Player.OpenInventory();
        foreach (var (key, view) in Tabs)
        {
            var tab = game.Player.Find<Label>(label => label.Entity.Name == key).Entity.GetInParents<Button>()!;
            Click(game, device, tab);
            Assert.IsType(view, View.ActiveView);
        }
    }

    /// <summary>
    /// A null device stands for leaving by Escape; the others press the close button with that
    /// device.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(PointingDevice.Mouse)]
    [InlineData(PointingDevice.Pad)]
    [InlineData(PointingDevice.Finger)]
    public void Every_screen_is_left_by_escape_or_by_its_close_button(PointingDevice? device)
    {
        using var game = Enter(SceneIds.Base, device);
        foreach (var (index, open) in WaysIn.Index())
        {
            open(game.Player);
            game.Player.Settle();
            // Without this check a way in that opened nothing would pass, because the wait for
            // closing below would be met at once.
            Assert.False(InputManager.InputActived, $"Way in {index} opened nothing.");
            if (device is { } pointer)
                Click(game, pointer, game.Player.Find<Button>(IsWayOut));
            else
                game.Player.Press(Key.Escape);
            game.StepUntil(
                () => InputManager.InputActived && game.IsPlayable,
                5,
                $"the screen of way in {index} to close"
            );
        }

        // With no active view the comparison with its exit button fails, which leaves only the
        // name to go by.
        static bool IsWayOut(Button button) =>
            (button.Entity.Name == "Close" || button == View.ActiveView?.exitButton) && ScriptedPlayer.CanReach(button);
    }

    [Fact]
    public void The_save_slots_wait_for_a_choice_and_escape_packs_up_the_rod()
    {
        using var game = new HeadlessGame();
        var player = game.Player;
        game.Boot();
        player.ChooseSlot(2);
        player.Click(player.Find<SavesButton>());
        player.Settle();
        player.Press(Key.Escape);
        player.Settle();
        // After Escape no such button may be within reach, so backing out of the slot list without
        // choosing is ruled out.
        Assert.DoesNotContain(Component.FindEvery<SavesButton>(), ScriptedPlayer.CanReach);
        player.Click(player.Find<SaveSlotSelectionButton>(slot => slot.index == 2));
        player.Find<SavesButton>(ScriptedPlayer.CanReach);
        Assert.Equal(2, SavesSystem.CurrentSlot);

        game.Enter(SceneIds.Base);
        game.Give(ItemIds.Worm);
        player.TakeInHand(game.Give(ItemIds.FishingRod));
        player.Open<FishingUI>(player.Station("Fishing_Prompt"));
        player.Press(Key.Escape);
        game.StepUntil(() => View.ActiveView is null && InputManager.InputActived, 2);
    }

    [Fact]
    public void A_full_grid_scrolls_by_swipe_and_by_stick_and_a_resting_finger_moves_an_item()
    {
        using var game = Enter(SceneIds.Base);
        game.Give(ItemIds.FramePack);
        var radio = game.Give(ItemIds.Radio);
        game.Player.OpenInventory();
        var cell = game.Player.PlaceOf(radio);
        var (list, start) = (cell.GetInParents<ScrollView>()!, cell.Rect.ScreenBounds);

        Swipe(start.Center, start.Center - Vector2.UnitY * start.Height, restSeconds: 0.4f);
        // Arguments are evaluated from left to right, so the old cell is compared with the one
        // assigned here, and later lines use the new one.
        Assert.NotSame(cell, cell = game.Player.PlaceOf(radio));
        Assert.Equal(0, list.Offset.Y, 0.1f);

        // Without a rest the same gesture scrolls: the radio keeps its cell and the list's offset
        // grows.
        Swipe(cell.Rect.ScreenBounds.Center, start.Center, restSeconds: 0);
        Assert.Same(cell, game.Player.PlaceOf(radio));
        Assert.True(list.Offset.Y > 0);

        game.Input.ConnectPad();
        SteerPadTo(game, list.Rect.ScreenBounds.Center);
        game.Input.Lean(PadStick.Right, Vector2.UnitY);
        game.StepUntil(() => list.Offset.Y < 0.1f, 2);

        void Swipe(Vector2 from, Vector2 to, float restSeconds)
        {
            game.Input.Touch(from);
            game.StepSeconds(restSeconds);
            // Quarters are exact in binary, so the loop runs four times and the last touch lands
            // exactly on the target.
            for (var share = 0.25f; share <= 1; share += 0.25f)
                game.Input.Touch(Vector2.Lerp(from, to, share));
            game.Input.Lift();
            game.Player.Settle();
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static HeadlessGame Enter(string level, PointingDevice? device = null)
    {
        var game = new HeadlessGame();
        game.Enter(level);
        if (device == PointingDevice.Pad)
            game.Input.ConnectPad();
        return game;
    }

    private static void Click(HeadlessGame game, PointingDevice device, Button button)
    {
        // The centre is read once, before any steering, so the button has to stay put until it is
        // pressed.
        var point = button.Rect.ScreenBounds.Center;
        switch (device)
        {
            case PointingDevice.Mouse:
                game.Input.Click(point);
                break;
            case PointingDevice.Finger:
                game.Input.Tap(point);
                break;
            default:
                SteerPadTo(game, point);
                game.Input.Press(PadButton.South);
                break;
        }
        game.Player.Settle();
    }

    private static void SteerPadTo(HeadlessGame game, Vector2 point)
    {
        // The condition does the steering as well: each check posts a new stick position. The
        // stick must be centred afterwards, as even the successful check leaves it leaning.
        game.StepUntil(Nudge, 5, $"the pad's pointer to reach {point}");
        game.Input.Lean(PadStick.Left, Vector2.Zero);

        bool Nudge()
        {
            var way = point - Pointing.Position;
            // The small offset keeps a zero distance from being normalized. Beyond 40 the stick
            // leans fully, nearer only half, to limit overshoot: 100 away gives 1, 30 gives 0.5,
            // and 5 counts as arrived.
            Devices.PostPadStick(PadStick.Left, (way + new Vector2(0.01f)).Normalized * (way.Length() > 40 ? 1 : 0.5f));
            return Pointing.IsPadPointing && way.Length() < 6;
        }
    }
}

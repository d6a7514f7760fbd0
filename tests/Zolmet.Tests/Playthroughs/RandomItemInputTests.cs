/*
 * Throws random gestures at the item screens and checks after each that nothing was lost, doubled
 * or left hanging. A census of units per type is taken before the first gesture and compared after
 * each one, counting bag, storage, pet bag, incoming buffer and ground. Act picks a gesture and
 * AnyPoint its targets, while the loop keeps a screen open and picks dropped things up again. All
 * choices come from one seeded Random, so adding or moving a call to it changes the whole run.
 */
using Zolmet.Tests.Game.ItemScreens;

namespace Zolmet.Tests.Playthroughs;

public sealed class RandomItemInputTests()
    : ItemScreenTest(ground => TestContainers.AddStorage(ground, 12), LevelKind.Home)
{
    private const int Actions = 2000;

    // Nothing here can be used up, so every unit must still be there at the end.
    private static readonly int[] Types =
    [
        ItemIds.AssaultRifle,
        ItemIds.ServicePistol,
        ItemIds.RifleRound,
        ItemIds.RifleRound,
        ItemIds.RedDot,
        ItemIds.Scope,
        ItemIds.Suppressor,
        ItemIds.Bolts,
        ItemIds.Bolts,
        ItemIds.HikingPack,
        ItemIds.Satchel,
        ItemIds.CookingPot,
        ItemIds.PaddedVest,
        ItemIds.Knife,
    ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void No_run_of_gestures_loses_or_doubles_an_item_or_leaves_anything_stuck(int seed, bool full)
    {
        var random = new Random(seed);
        foreach (var (index, type) in Types.Index())
            Put(index % 2 == 0 ? Bag : Box, type, 7);
        if (full)
            Array.ForEach([Bag, Box, PetBag], FillUp);
        // Taken after the filling, so that the filler counts too. The census is sorted by type,
        // which lets two of them be compared in sequence.
        var expected = Census();

        for (var action = 0; action < Actions; action++)
        {
            // A closed screen is replaced at once; an open one is changed about once in 80
            // actions.
            if (View.ActiveView is null || random.Next(80) == 0)
                OpenAnyScreen(random);
            var done = Act(random);
            // Two to seven steps, as the upper bound is excluded, so the next gesture sometimes
            // falls into an unfinished one.
            game.Step(random.Next(2, 8));
            Assert.False(IsDragTileShown, $"The tile sticks after action {action}, {done}.");
            Assert.True(
                expected.SequenceEqual(Census()),
                $"Action {action}, {done}, left {string.Join(' ', Census().Except(expected))}."
            );
            // Comes after the check, so the census has also seen the item lying on the ground.
            PickUpWhatWasDropped();
        }

        View.ActiveView?.Close();
        game.StepSeconds(1);
        // With the views closed, no button of the item menu may still be within reach, and nothing
        // may catch a click at the middle of the screen.
        Assert.DoesNotContain(Reachable<Button>(), button => button.GetInParents<ItemOperationMenu>() is not null);
        Assert.Null(UiSystem.HitTest(Display.Size / 2));
    }

    private static List<Entity> Reachable<T>()
        where T : Component => [.. Component.FindEvery<T>().Select(each => each.Entity).Where(ScriptedPlayer.CanReach)];

    private static IEnumerable<Item> ItemsOnTheGround() =>
        Component.FindEvery<InteractablePickup>().Select(pickup => pickup.ItemAgent?.Item).OfType<Item>();

    /// <summary>The units of each type, wherever the player could get at them.</summary>
    private List<(int Type, int Units)> Census() =>
        [
            .. Box.Concat(PetBag)
                .Concat(PlayerStorage.IncomingItemBuffer)
                .Concat(ItemsOnTheGround())
                .Append(game.CharacterItem)
                .SelectMany(item => item.GetAllChildren(includingGrandChildren: true, excludeSelf: false))
                .GroupBy(item => item.TypeID, (type, items) => (type, items.Sum(item => item.StackCount)))
                .Order(),
        ];

    private void PickUpWhatWasDropped()
    {
        // Takes at most one item a turn, and only if the bag has room; otherwise it stays on the
        // ground, where the census still counts it.
        if (Bag.FindRoom() >= 0 && ItemsOnTheGround().FirstOrDefault() is { } item)
            game.Character.PickupItem(item);
    }

    private void OpenAnyScreen(Random random)
    {
        // Numbers 0 to 3 pick one of these. For 4 to 9 ElementAtOrDefault gives null and the
        // container is opened, so six openings in ten show the box.
        Action[] ways = [ItemRepairView.Show, ItemCustomizeSelectionView.Show, StorageDock.Show, InventoryView.Show];
        (ways.ElementAtOrDefault(random.Next(10)) ?? Container.InteractWithMainCharacter)();
        game.Step(12);
    }

    private string Act(Random random)
    {
        var input = game.Input;
        // Both points are fixed before the gesture is chosen, so the same two random targets serve
        // whichever gesture comes up. Names listed twice below are twice as likely.
        var (from, to) = (AnyPoint(random), AnyPoint(random));
        (string Name, Action Gesture)[] gestures =
        [
            ("click", () => input.Click(from)),
            ("click", () => input.Click(to)),
            ("right click", () => input.Click(from, MouseKey.Right)),
            ("double click", () => input.DoubleClick(from)),
            ("drag", () => input.Drag(from, to)),
            ("drag", () => input.Drag(to, from)),
            ("split drag", () => Holding(Key.LeftCtrl, () => input.Drag(from, to))),
            ("alt click", () => Holding(Key.LeftAlt, () => input.Click(from))),
            ("key", () => PressAt(from, random.GetItems([Key.E, Key.E, Key.X, Key.Enter], 1)[0])),
            (
                "key in mid-drag",
                () => Interrupt(from, to, random.GetItems([Key.E, Key.E, Key.X, Key.X, Key.Escape], 1)[0])
            ),
        ];
        var (name, gesture) = gestures[random.Next(gestures.Length)];
        gesture();
        return name;
    }

    private void PressAt(Vector2 point, Key key)
    {
        game.Input.MoveTo(point);
        game.Input.Press(key);
    }

    private void Interrupt(Vector2 from, Vector2 to, Key key)
    {
        game.Input.MoveTo(from);
        game.Input.Hold(MouseKey.Left);
        // Moving 15 both ways with the button held gets a drag going before the key falls. Without
        // an open view the key is E, whatever was drawn, so Escape never lands on the bare game.
        PressAt(from + Vector2.One * 15, View.ActiveView is null ? Key.E : key);
        game.Input.MoveTo(to);
        game.Input.Release(MouseKey.Left);
    }

    /// <summary>Mostly an item, else any tile or button of the item screens, and now and then anywhere below the tabs.</summary>
    private static Vector2 AnyPoint(Random random)
    {
        // Of ten numbers, 0 to 4 mean a filled tile, 5 and 6 any tile, 7 and 8 a button, and 9
        // nothing. An empty list, whether from 9 or for want of targets, leads to a random point
        // on the screen.
        var kind = random.Next(10);
        List<Entity> targets = kind switch
        {
            < 5 =>
            [
                .. Component
                    .FindEvery<ItemDisplay>()
                    .Where(tile => tile.Target is not null)
                    .Select(tile => tile.Entity),
            ],
            < 7 => [.. Component.FindEvery<ItemDisplay>().Select(tile => tile.Entity)],
            < 9 =>
            [
                .. Reachable<Button>()
                    .Where(button => button.Name != "Close" && button.Get<ViewTabDisplayEntry>() is null),
            ],
            _ => [],
        };
        var point =
            targets.Count > 0
                ? targets[random.Next(targets.Count)].Rect.ScreenBounds.Center
                : new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;
        // Caps the height at nine tenths of the screen: on a display 1000 high, a point at 950 is
        // moved to 900. The width is left alone.
        return Vector2.Min(point, Display.Size * new Vector2(1, 0.9f));
    }
}

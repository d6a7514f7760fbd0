/*
 * Runs random sequences of item operations and recounts everything after each move. CsCheck
 * generates the moves, each with two numbers that Table turns into choices of item, inventory,
 * amount or capacity. Table.Make carries out one move, and Table.Recount compares the resulting
 * trees with a ledger of added units and with power and weights worked out from scratch. Moves
 * that are refused are fine, as long as nothing disappears, appears twice or leaves a stale value.
 */
using CsCheck;
using static Zolmet.Tests.Game.Items.ItemWorld;

namespace Zolmet.Tests.Game.Items;

public sealed class RandomMoveTests
{
    private enum Move
    {
        Add,
        Transfer,
        Split,
        Merge,
        Plug,
        Unplug,
        Sort,
        Resize,
        SaveAndLoad,
        EndFrame,
    }

    [Fact]
    public void No_run_of_moves_loses_or_doubles_a_unit_or_leaves_a_stat_or_weight_wrong() =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 999], Gen.Int[0, 999])
            .Array[20, 120]
            .Sample(
                moves =>
                {
                    // Each run gets its own world, disposed at its end, and the single thread
                    // keeps two worlds from being alive together.
                    using var world = new ItemWorld();
                    var table = new Table(world);
                    foreach (var (move, first, second) in moves)
                    {
                        table.Make(move, first, second);
                        table.Recount();
                    }
                },
                iter: 150,
                threads: 1
            );

    /// <summary>A character, a small box, a floor that takes what fits nowhere, and a ledger of all that was added.</summary>
    private sealed class Table(ItemWorld world)
    {
        /// <summary>
        /// Units added per type, the one record that does not depend on the inventories. The body
        /// is not in it, because it is not added by a move.
        /// </summary>
        private readonly Dictionary<int, int> ledger = new()
        {
            [Nail] = 0,
            [Charm] = 0,
            [Pouch] = 0,
        };
        private readonly Inventory box = Box(4);
        /// <summary>
        /// A run has at most 120 moves and a move makes at most one new stack, so a thousand cells
        /// cannot run out.
        /// </summary>
        private readonly Inventory floor = Box(1000);
        /// <summary>
        /// Not readonly, because SaveAndLoad replaces the body with the one it loads.
        /// </summary>
        private Item body = world.Make(Body);

        /// <summary>
        /// Walked anew at each access from the three roots. Items already marked for destruction
        /// stay in the tree until the frame ends and would otherwise be counted twice.
        /// </summary>
        private List<Item> Items =>
            [
                .. box.Concat(floor)
                    .Append(body)
                    .SelectMany(root => root.GetAllChildren())
                    .Where(item => !item.IsBeingDestroyed),
            ];

        /// <summary>
        /// Leaves out the floor, so no move sorts or shrinks the place that must take everything.
        /// </summary>
        private List<Inventory> Inventories => [box, .. Items.Select(item => item.Inventory).OfType<Inventory>()];

        public void Make(Move move, int first, int second)
        {
            // The body is excluded, so that it is not moved into its own bag.
            var item = Pick(Items.Where(each => each != body), first);
            var inventory = Pick(Inventories, second)!;
            switch (move)
            {
                // An even number makes nails, an odd multiple of three a pouch and other odd
                // numbers a charm: 8 gives four nails, 9 a pouch, 7 a charm.
                case Move.Add:
                    Add(
                        first % 2 == 0 ? world.Nails(1 + first % 5) : world.Make(first % 3 == 0 ? Pouch : Charm),
                        inventory
                    );
                    break;
                case Move.Transfer when item is not null:
                    inventory.AddAndMerge(item, first % 4);
                    break;
                case Move.Split when Pick(Items.Where(each => each.StackCount > 1), first) is { } stack:
                    // Takes between one unit and all but one: from a stack of 4 with the number 5
                    // it is 1 + 5 % 3 = 3. The guard on stacks above one also keeps the divisor
                    // from being zero.
                    Put(world.Await(stack.Split(1 + second % (stack.StackCount - 1))), inventory);
                    break;
                case Move.Merge:
                    var stacks = Items.FindAll(each => each.Stackable);
                    // Both picks can hit the same stack, and combining a stack with itself must
                    // not change the count either.
                    Pick(stacks, first)?.Combine(Pick(stacks, second));
                    break;
                case Move.Plug when Pick(Items.Where(each => each != body && !each.Stackable), first) is { } gear:
                    // The body has slots, so there is a target. It may be the gear itself or
                    // something inside it, which must not lose the item.
                    Pick(Items.Where(each => each.Slots is not null), second).TryPlug(gear, backupInventory: floor);
                    break;
                case Move.Unplug:
                    Put(
                        Pick(Items.Where(each => each.PluggedIntoSlot is not null), first)?.PluggedIntoSlot!.Unplug(),
                        inventory
                    );
                    break;
                case Move.Sort:
                    inventory.Sort();
                    break;
                case Move.Resize:
                    inventory.SetCapacity(first % 9);
                    break;
                case Move.SaveAndLoad:
                    SaveAndLoad();
                    break;
                // Also reached when the guard of a case above fails, so a move without a suitable
                // item ends the frame instead.
                default:
                    world.Step();
                    break;
            }
        }

        public void Recount()
        {
            var items = Items;
            foreach (var (type, units) in ledger)
                Assert.Equal(units, ItemUtilities.Count(items.Where(item => item.TypeID == type)));

            var carried = items.FindAll(item => item.IsWithin(body));
            var charms = carried.Count(item => item is { TypeID: Charm, PluggedIntoSlot: not null });
            var pouches = carried.Count(item =>
                item is { TypeID: Pouch, PluggedIntoSlot: not null } && item.IsInCharacterSlot()
            );
            // Charms count wherever they are plugged in below the body, pouches only in a
            // character slot. Two such charms and one such pouch make 100 + 4 + 10 = 114.
            Assert.Equal(100 + 2 * charms + 10 * pouches, PowerOf(body));

            // A bag's weight may lag behind changes inside a pouch that lies in it.
            foreach (var inventory in Inventories.Where(each => each.Find(Pouch) is null))
                Assert.Equal(inventory.Sum(Weigh), inventory.CachedWeight);
            // Has the same limit as the bags: the body's total is compared only while no carried
            // pouch lies in an inventory.
            if (!carried.Exists(item => item is { TypeID: Pouch, InInventory: not null }))
                Assert.Equal(Weigh(body), body.TotalWeight);
        }

        private static float Weigh(Item item) => item.GetAllChildren().Sum(part => part.weight * part.StackCount);

        /// <summary>
        /// Wraps the number round the list, so 7 among three choices takes index 1, and an empty
        /// list gives null for the callers to skip.
        /// </summary>
        private static T? Pick<T>(IEnumerable<T> choices, int number) =>
            choices.ToList() is { Count: > 0 } list ? list[number % list.Count] : default;

        private void Add(Item item, Inventory inventory)
        {
            // Entered before the item is placed, since merging can change its stack count.
            ledger[item.TypeID] += item.StackCount;
            if (!inventory.AddAndMerge(item))
                floor.AddItem(item);
        }

        private void Put(Item? loose, Inventory inventory)
        {
            // The inventory was picked while the item was still in its tree, so it may be the
            // loose item's own bag; CanHold is asked first.
            if (loose is not null && !(inventory.CanHold(loose) && inventory.AddItem(loose)))
                floor.AddItem(loose);
        }

        private void SaveAndLoad()
        {
            body.Save("Body");
            box.Save("Box");
            // Both records are written before anything is destroyed. The box is refilled in place,
            // while the body comes back as a new object.
            body.DestroyTree();
            body = world.Await(ItemSavesUtilities.LoadItem("Body"))!;
            world.Await(ItemSavesUtilities.LoadInventory("Box", box));
        }
    }
}

/*
 * Sets up the small, fixed item catalogue on which the item tests base their numbers. The
 * constructor registers the resources, and each catalogue entry is a template that Type builds
 * from an ID, a tag, a weight and a callback for the rest. Tests then call Make or Nails for
 * items, Box for an inventory that belongs to no item, and PowerOf and Cells to read the outcome.
 * Changing a weight, bonus or capacity here changes expected values in the tests.
 */
namespace Zolmet.Tests.Game.Items;

/// <summary>An engine with a catalogue of four item types and no level.</summary>
public sealed class ItemWorld : HeadlessEngine
{
    /// <summary>A character with the stat Power, a slot and a bag of six cells.</summary>
    public const int Body = 1;

    /// <summary>Stacks to five.</summary>
    public const int Nail = 2;

    /// <summary>Adds 2 to the Power of the character while it is plugged in anywhere below it.</summary>
    public const int Charm = 3;

    /// <summary>Has a slot and three cells, and an effect that adds 10 to the Power of the character who wears it.</summary>
    public const int Pouch = 4;

    /// <summary>
    /// Slots ask for this tag, so charms and pouches can be plugged in and nails, which carry
    /// Material, cannot.
    /// </summary>
    private static readonly Tag Gear = new() { name = "Gear", priority = 1 };
    private static readonly Tag Material = new() { name = "Material", priority = 2 };

    /// <summary>
    /// Resources are registered as factories, so the items are described in callbacks and not while
    /// the constructor runs.
    /// </summary>
    public ItemWorld()
    {
        Resources.Register(LocalizationDatabase.ResourceName, Languages.CreateDatabase);
        Resources.Register(
            "ItemAssetsCollection",
            () =>
                new ItemAssetsCollection
                {
                    entries =
                    [
                        Type(
                            Body,
                            new Tag { name = "Character" },
                            weight: 0,
                            item =>
                            {
                                // Expected values build on this 100: a plugged charm makes 102, a
                                // worn pouch 110, and a worn pouch with a charm in it 112.
                                item.CreateStatsComponent().Add(new Stat("Power", 100));
                                AddRoom(item, cells: 6);
                            }
                        ),
                        Type(
                            Nail,
                            Material,
                            weight: 0.25f,
                            item =>
                            {
                                // Nails are the one type here that is given a stack size; the
                                // tests use them wherever stacks are split or merged.
                                item.maxStackCount = 5;
                                item.variables.SetInt("Count", 1);
                            }
                        ),
                        Type(
                            Charm,
                            Gear,
                            weight: 1,
                            item =>
                                item.CreateModifiersComponent()
                                    .Add(new(ModifierTarget.Character, "Power", ModifierType.Add, 2))
                        ),
                        Type(
                            Pouch,
                            Gear,
                            weight: 4,
                            item =>
                            {
                                AddRoom(item, cells: 3);
                                // Trigger and action go on the same entity as the effect, so that
                                // they belong together and the bonus follows changes in the item
                                // tree.
                                var effect = item.CreateNewEffect().Entity;
                                effect.Add(new OnItemTreeChangedTrigger());
                                effect.Add(new ModifierAction { targetStatKey = "Power", modifierValue = 10 });
                            }
                        ),
                    ],
                }
        );
    }

    /// <summary>
    /// Fills a new box in the order given and fails the test at once if an item finds no room, so a
    /// wrong setup does not show up later as a puzzling result.
    /// </summary>
    public static Inventory Box(int cells, params Item[] content)
    {
        var box = Entity.Create("Box").Add(new Inventory { defaultCapacity = cells });
        foreach (var item in content)
            Assert.True(box.AddItem(item));
        return box;
    }

    /// <summary>
    /// Needs an item with the stat Power, which in this catalogue is the body.
    /// </summary>
    public static float PowerOf(Item body) => body.GetStat("Power")!.Value;

    /// <summary>The cells as text, such as "Nail5 - Charm".</summary>
    public static string Cells(Inventory inventory) =>
        string.Join(
            ' ',
            inventory.Content.Select(item =>
                item?.TypeID switch
                {
                    null => "-",
                    Nail => $"Nail{item.StackCount}",
                    Charm => "Charm",
                    _ => "Pouch",
                }
            )
        );

    /// <summary>
    /// Waits for the asynchronous creation, so tests can use the item on the next line. The type
    /// must be in the catalogue.
    /// </summary>
    public Item Make(int type) => Await(ItemAssetsCollection.InstantiateAsync(type))!;

    /// <summary>
    /// Sets the size of one stack directly and does not spread a larger number over several, so
    /// pass 1 to 5.
    /// </summary>
    public Item Nails(int count)
    {
        var stack = Make(Nail);
        stack.StackCount = count;
        return stack;
    }

    /// <summary>
    /// Gives body and pouch the same kind of room. The slot takes any Gear, so a pouch can be
    /// plugged into another pouch and trees can grow deep.
    /// </summary>
    private static void AddRoom(Item item, int cells)
    {
        item.CreateSlotsComponent().Add(new Slot { key = "Worn", requireTags = [Gear] });
        item.CreateInventoryComponent().defaultCapacity = cells;
    }

    /// <summary>
    /// The ID, weight and tag are in place before the callback runs. The weights 0, 0.25, 1 and 4
    /// have exact float values, so tests can compare summed weights without a tolerance.
    /// </summary>
    private static ItemAssetsCollection.Entry Type(int id, Tag tag, float weight, Action<Item> describe) =>
        new(
            id,
            Template.Of(
                $"Type {id}",
                root =>
                {
                    var item = root.Add(new Item { typeID = id, weight = weight });
                    item.tags.Add(tag);
                    describe(item);
                    return item;
                }
            )
        );
}

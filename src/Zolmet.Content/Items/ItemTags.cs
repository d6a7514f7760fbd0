/*
 * Creates the tags once, as shared objects that item types, slots and rules refer to. Every field
 * initialiser goes through Hidden, Shown or Explained to Listed, which numbers the tag and adds it
 * to one common list. CreateSettings then passes on that list, along with the tags that the game's
 * settings name one by one. The order of the fields is therefore part of the behaviour.
 */
namespace Zolmet.Content.Items;

/// <summary>The classes of items. An item's first tag is its category, by which bags sort and loot tables draw.</summary>
public static class ItemTags
{
    /// <summary>
    /// Must be declared above the tags: static fields are initialised in order, and Listed would
    /// otherwise find null here.
    /// </summary>
    private static readonly List<Tag> all = [];

    /// <summary>
    /// Gets priority 0, Melee 1, Bullet 2 and so on. A tag inserted between others raises the
    /// priority of all that follow it.
    /// </summary>
    public static readonly Tag Gun = Shown("Gun", Palette.Orange);
    public static readonly Tag Melee = Shown("Melee", Palette.Orange);
    public static readonly Tag Bullet = Shown("Bullet", Palette.Brass);
    public static readonly Tag Accessory = Shown("Accessory", Palette.Steel);
    public static readonly Tag Throwable = Shown("Throwable", Palette.Red);
    public static readonly Tag Helmat = Shown("Helmat", Palette.Blue);
    public static readonly Tag Armor = Shown("Armor", Palette.Blue);
    public static readonly Tag Backpack = Shown("Backpack", Palette.Blue);
    public static readonly Tag Medicine = Shown("Medicine", Palette.Pink);
    public static readonly Tag Food = Shown("Food", Palette.LeafLight);
    public static readonly Tag Drink = Shown("Drink", Palette.Water);
    public static readonly Tag Material = Shown("Material", Palette.Canvas);
    public static readonly Tag Electronics = Shown("Electronics", Palette.Teal);
    public static readonly Tag Tool = Shown("Tool", Palette.Canvas);
    public static readonly Tag Valuable = Shown("Valuable", Palette.Gold);
    public static readonly Tag Key = Explained("Key", Palette.Gold);
    public static readonly Tag Formula = Explained("Formula", Palette.Denim);
    public static readonly Tag Quest = Explained("Quest", Palette.Purple);
    public static readonly Tag Bait = Explained("Bait", Palette.LeafLight);
    /// <summary>
    /// With priority 19, fish sort apart from Food at 9, though both share their sounds in
    /// ItemSounds.
    /// </summary>
    public static readonly Tag Fish = Shown("Fish", Palette.Water);
    public static readonly Tag GraphicsCard = Explained("GraphicsCard", Palette.Teal);

    // What the slots of characters and guns ask for.
    public static readonly Tag Weapon = Hidden("Weapon");
    public static readonly Tag Muzzle = Shown("Muzzle", Palette.Steel);
    public static readonly Tag Sight = Shown("Sight", Palette.Steel);
    public static readonly Tag Grip = Shown("Grip", Palette.Steel);
    public static readonly Tag Stock = Shown("Stock", Palette.Steel);
    public static readonly Tag Magazine = Shown("Magazine", Palette.Steel);

    // What rules ask about.
    public static readonly Tag Repairable = Explained("Repairable", Palette.Green);
    /// <summary>
    /// The first tag of CharacterItem, and so its category.
    /// </summary>
    public static readonly Tag Character = Hidden("Character");
    public static readonly Tag DestroyInBase = Explained("DestroyInBase", Palette.Red);
    public static readonly Tag DestroyOnLootBox = Hidden("DestroyOnLootBox");
    public static readonly Tag DontDropOnDead = Explained("DontDropOnDead", Palette.Green);

    /// <summary>Has a source of its own, such as a quest or the rig: random draws leave it out.</summary>
    public static readonly Tag Special = Hidden("Special");

    /// <summary>
    /// Reading this first runs the field initialisers, so the list is complete by then. The spread
    /// copies it, while the Tag objects themselves stay shared. A tag without a field of its own
    /// here reaches the settings only through allTags.
    /// </summary>
    public static GameplayDataSettings.TagsData CreateSettings() =>
        new()
        {
            character = Character,
            helmat = Helmat,
            armor = Armor,
            backpack = Backpack,
            bullet = Bullet,
            bait = Bait,
            destroyOnLootBox = DestroyOnLootBox,
            dontDropOnDead = DontDropOnDead,
            allTags = [.. all],
        };

    /// <summary>
    /// Leaves show and color at their defaults, for tags that serve rules and slots rather than the
    /// player.
    /// </summary>
    private static Tag Hidden(string name) => Listed(new Tag { name = name });

    private static Tag Shown(string name, Color color) =>
        Listed(
            new Tag
            {
                name = name,
                show = true,
                color = color,
            }
        );

    /// <summary>
    /// Differs from Shown only in showDescription, so a tag made here needs a description text as
    /// well as a name.
    /// </summary>
    private static Tag Explained(string name, Color color) =>
        Listed(
            new Tag
            {
                name = name,
                show = true,
                showDescription = true,
                color = color,
            }
        );

    // Bags sort in the order in which the tags are declared.
    private static Tag Listed(Tag tag)
    {
        // Read before the tag is added, so the priority equals the tag's index in the list.
        tag.priority = all.Count;
        all.Add(tag);
        return tag;
    }
}

namespace Zolmet.Game.Foundation.Settings;

public sealed partial class GameplayDataSettings
{
    /// <summary>The tags that code asks for, and the list of all of them.</summary>
    public sealed class TagsData
    {
        public required Tag character;
        public required Tag helmat;
        public required Tag armor;
        public required Tag backpack;
        public required Tag bullet;
        public required Tag bait;
        public required Tag destroyOnLootBox;
        public required Tag dontDropOnDead;
        public List<Tag> allTags = [];

        private IReadOnlyList<Tag>? tagsReadOnly;

        public Tag Character => character;
        public Tag Helmat => helmat;
        public Tag Armor => armor;
        public Tag Backpack => backpack;
        public Tag Bullet => bullet;
        public Tag Bait => bait;
        public Tag DestroyOnLootBox => destroyOnLootBox;
        public Tag DontDropOnDead => dontDropOnDead;
        public IReadOnlyList<Tag> AllTags => tagsReadOnly ??= allTags.AsReadOnly();

        /// <summary>The first tag of exactly this name.</summary>
        public Tag? Get(string name) => allTags.Find(tag => tag?.name == name);
    }

    /// <summary>Item templates that are created without going by a type id.</summary>
    public sealed class ItemAssetsData
    {
        public required Template<Item> defaultCharacterItemAsset;

        public Template<Item> DefaultCharacterItemAsset => defaultCharacterItemAsset;
    }

    /// <summary>The keys that items may be authored with.</summary>
    public sealed class StringListsData
    {
        public required StringList StatKeys;
        public required StringList SlotTypes;
        public required StringList ItemAgentKeys;
    }

    /// <summary>What the economy of a new game starts from.</summary>
    public sealed class EconomyData
    {
        public List<int> unlockItemByDefault = [];

        /// <summary>The item types that shops sell from the start.</summary>
        public IReadOnlyList<int> UnlockedItemByDefault => unlockItemByDefault;
    }
}

namespace Zolmet.Tests.Content;

/// <summary>
/// Where each item type can be had, read off the shipped content: loot, enemies, kits, shops, the black market, the
/// rig, quests, packages and formulas. Survey it while a <see cref="HeadlessGame"/> is installed.
/// </summary>
public sealed class ItemSources
{
    private readonly Dictionary<int, SortedSet<string>> sources = [];

    private ItemSources() { }

    /// <summary>Every component of the levels, the quests and the buildings, in dormant copies.</summary>
    public required IReadOnlyList<Component> Components { get; init; }

    /// <summary>The locked wares that some quest or perk puts on sale.</summary>
    public IReadOnlySet<int> UnlockableWares =>
        field ??= Every<UnlockStockShopItem>()
            .Select(perk => perk.itemTypeID)
            .Concat(Every<QuestReward_UnlockStockItem>().Select(reward => reward.UnlockItem))
            .ToHashSet();

    /// <summary>The names of the types that a player should be able to hold, and cannot.</summary>
    public IEnumerable<string> Missing => MissingOf(ItemCatalogue.Types.Select(type => type.Id).Except(NeverHeld));

    private static int[] NeverHeld =>
        [
            ItemIds.Character,
            ItemIds.KeySlotHolder,
            ItemIds.SubmitSlotHolder,
            ItemIds.SentryGun,
            ItemIds.Fangs,
            ItemIds.MiningRig,
        ];

    /// <param name="levels">The levels that the player can reach; all but the developer's when none is named.</param>
    public static ItemSources Survey(params LevelPlan[] levels)
    {
        if (levels.Length == 0)
            levels = [.. GameScenes.Levels.Where(level => level != DeveloperGround.Plan)];

        var roots = levels
            .SelectMany(level => level.Scenes)
            .Select(scene => scene.BuildDormant())
            .Concat(GameplayDataSettings.QuestCollection.Select(quest => quest.Entity));
        var survey = new ItemSources
        {
            Components = [.. roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))],
        };
        survey.AddFinds();
        survey.AddTrade();
        survey.AddQuests();
        survey.AddWhatCanBeMade();
        return survey;
    }

    public bool CanObtain(int typeId) => sources.ContainsKey(typeId);

    /// <summary>The kinds of place that give a type, such as "loot" or "shop".</summary>
    public IReadOnlyCollection<string> Of(int typeId) => sources.GetValueOrDefault(typeId) ?? [];

    /// <summary>The names of those types that cannot be had.</summary>
    public IEnumerable<string> MissingOf(IEnumerable<int> typeIds) =>
        typeIds.Distinct().Where(id => !CanObtain(id)).Select(id => ItemCatalogue.Of(id).Name);

    public IEnumerable<string> MissingOf(Cost cost) => MissingOf((cost.items ?? []).Select(entry => entry.id));

    public IEnumerable<T> Every<T>() => Components.OfType<T>();

    /// <summary>All that a draw by tag and quality can give.</summary>
    public static IEnumerable<int> Drawable(
        RandomContainer<Tag> tags,
        RandomContainer<int> qualities,
        List<Tag> excluded,
        List<Tag>? alsoRequired = null
    ) =>
        from tag in tags.entries
        from quality in qualities.entries
        where tag.weight > 0 && quality.weight > 0
        let filter = new ItemFilter
        {
            requireTags = [tag.value, .. alsoRequired ?? []],
            excludeTags = [.. excluded],
            minQuality = quality.value,
            maxQuality = quality.value,
        }
        from typeId in ItemAssetsCollection.Search(filter)
        select typeId;

    private static Item Prototype(int typeId) => ItemCatalogue.TemplateOf(typeId).Prototype;

    private static IEnumerable<int> Drawable(RandomItemGenerateDescription roll) =>
        roll.fixedItem
            ? [roll.fixedItemID]
            : Drawable(roll.tags, roll.qualities, roll.excludeTags, roll.addtionalRequireTags);

    private void AddFinds()
    {
        foreach (var loot in Every<LootSource>())
            Add("loot", loot.FixedItems.Concat(Drawable(loot.tags, loot.qualities, loot.excludeTags)));

        var enemies = Every<RandomCharacterSpawner>()
            .SelectMany(spawner => spawner.randomPresetInfos)
            .Select(info => info.randomPreset)
            .OfType<CharacterRandomPreset>()
            .Distinct();
        var carried = enemies.SelectMany(enemy => enemy.itemsToGenerate).SelectMany(Drawable);
        Add("enemy", carried.Where(id => !Prototype(id).Tags.Contains(ItemTags.DestroyOnLootBox)));
        Add("kit", Every<ItemStarterkit>().SelectMany(kit => kit.items));
    }

    private void AddTrade()
    {
        var onSale = Every<StockShop>()
            .SelectMany(shop => shop.entries)
            .Where(entry => entry.IsUnlocked || UnlockableWares.Contains(entry.ItemTypeID));
        Add("shop", onSale.Select(entry => entry.ItemTypeID));
        foreach (var market in Every<BlackMarket>())
            Add("black market", Drawable(market.tags, market.qualities, market.excludeTags));
    }

    private void AddQuests()
    {
        Add("quest", Every<RewardItem>().Select(reward => reward.itemTypeID));
        Add("quest", Every<SpawnItemForTask>().Select(spawn => spawn.itemID));
    }

    // Each of these needs other items, which may themselves have to be made first.
    private void AddWhatCanBeMade()
    {
        for (var known = -1; known != sources.Count; )
        {
            known = sources.Count;
            var held = sources.Keys.Select(id => Prototype(id).Entity).ToList();
            var taught = held.Select(item => item.Get<ItemSetting_Formula>()?.formulaID).ToHashSet();
            var contents = held.SelectMany(item => item.Get<UseToCreateItem>()?.entries.entries ?? []);
            var formulas = (CraftingFormulaCollection.Instance?.Entries ?? []).Where(formula =>
                (formula.unlockByDefault || taught.Contains(formula.id)) && !MissingOf(formula.cost).Any()
            );

            Add("package", contents.Select(entry => entry.value.itemTypeID));
            Add("formula", formulas.Select(formula => formula.result.id));
            if (held.Exists(item => item.Get<ItemSetting_GPU>() is not null))
                Add("rig", Every<BitcoinMiner>().Select(rig => rig.coinItemID));
        }
    }

    private void Add(string source, IEnumerable<int> typeIds)
    {
        foreach (var typeId in typeIds)
        {
            sources.TryAdd(typeId, []);
            sources[typeId].Add(source);
        }
    }
}

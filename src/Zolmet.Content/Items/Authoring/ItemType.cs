namespace Zolmet.Content.Items.Authoring;

/// <summary>The description of one type of item, from which its template is built. Each step returns the type.</summary>
public sealed class ItemType
{
    private readonly List<Tag> tags;
    private readonly List<(string Key, float Value, bool IsShown)> stats = [];
    private readonly List<(string Key, Sprite Icon, Tag[] Required)> slots = [];
    private readonly List<Action<Item>> steps = [];
    private (int Quality, int Price, float Weight) worth;

    /// <param name="tags">The category comes first.</param>
    public ItemType(int id, ItemModel model, params Tag[] tags)
    {
        Id = id;
        Name = ItemNames.Of(id);
        Model = model;
        this.tags = [.. tags];
        Template = Engine.Templates.Template.Of(Name, Build);
    }

    public int Id { get; }
    public string Name { get; }
    public ItemModel Model { get; }
    public Template<Item> Template { get; }
    public IEnumerable<string> StatKeys => stats.Select(stat => stat.Key);
    public IEnumerable<string> SlotKeys => slots.Select(slot => slot.Key);

    /// <summary>The quality from 1 to 5, and the price and weight of one unit.</summary>
    public ItemType Worth(int quality, int price, float kg)
    {
        worth = (quality, price, kg);
        return this;
    }

    public ItemType Tagged(params Tag[] more)
    {
        tags.AddRange(more);
        return this;
    }

    /// <param name="found">The size of a new stack.</param>
    public ItemType Stacks(int upTo, int found = 1) =>
        With(item =>
        {
            item.maxStackCount = upTo;
            item.variables.SetInt(Item.StackCountVariableKey, found);
        });

    public ItemType Durable(float durability) =>
        With(item =>
        {
            item.constants.SetFloat(Item.MaxDurabilityConstantKey, durability);
            item.variables.SetFloat(Item.DurabilityVariableKey, durability);
        });

    public ItemType Repairable(float durability) => Durable(durability).Tagged(ItemTags.Repairable);

    /// <summary>A stat that item screens list.</summary>
    public ItemType Stat(string key, float value, bool isShown = true)
    {
        stats.Add((key, value, isShown));
        return this;
    }

    public ItemType HiddenStat(string key, float value) => Stat(key, value, isShown: false);

    public ItemType Constant(string key, float value, bool isShown = true) =>
        With(item => item.constants.Add(new CustomData(key, value) { Display = isShown }));

    public ItemType OfCaliber(string caliber) =>
        With(item => item.constants.Add(new CustomData("Caliber", caliber) { Display = true }));

    public ItemType Slot(string key, Sprite icon, params Tag[] required)
    {
        slots.Add((key, icon, required));
        return this;
    }

    public ItemType Holds(int cells) => With(item => item.CreateInventoryComponent().defaultCapacity = cells);

    /// <summary>Adds to a stat of the item that this one is plugged into.</summary>
    public ItemType AddsToHost(string stat, float amount) =>
        Modifies(ModifierTarget.Parent, stat, ModifierType.Add, amount);

    /// <summary>Changes a stat of the item that this one is plugged into by a fraction: -0.5 halves it.</summary>
    public ItemType ScalesHost(string stat, float fraction) =>
        Modifies(ModifierTarget.Parent, stat, ModifierType.PercentageAdd, fraction);

    public ItemType AddsToWearer(string stat, float amount) =>
        Modifies(ModifierTarget.Character, stat, ModifierType.Add, amount);

    public ItemType ScalesWearer(string stat, float fraction) =>
        Modifies(ModifierTarget.Character, stat, ModifierType.PercentageAdd, fraction);

    /// <summary>Makes the item usable. The behaviours are made anew for every item.</summary>
    public ItemType Used(float seconds, Func<UsageBehavior[]> behaviours) =>
        With(item =>
        {
            item.Entity.Add(new UsageUtilities { useTime = seconds });
            foreach (var behaviour in behaviours())
                item.Entity.Add(behaviour);
        });

    /// <summary>Something that the item does while it is plugged in, told by the text <c>Effect_name</c>.</summary>
    public ItemType Effect(string name, Func<EffectComponent[]> parts) =>
        With(item =>
        {
            var effect = item.Entity.Child(name);
            effect.Add(new Effect { display = true, description = "Effect_" + name });
            foreach (var part in parts())
                effect.Add(part);
        });

    /// <summary>Gives the item an agent of its own in place of the game's default.</summary>
    public ItemType Agent<T>(string key, Func<Entity, T> recipe)
        where T : ItemAgent
    {
        var agent = Engine.Templates.Template.Of($"{Name} {key}", recipe);
        return With(item => item.agentUtilities.agents.Add(new AgentKeyPair(key, agent.Prototype)));
    }

    /// <summary>Any further step of the recipe.</summary>
    public ItemType With(Action<Item> step)
    {
        steps.Add(step);
        return this;
    }

    private ItemType Modifies(ModifierTarget target, string stat, ModifierType type, float value) =>
        With(item => item.CreateModifiersComponent().Add(new(target, stat, type, value) { display = true }));

    private Item Build(Entity root)
    {
        var item = root.Add(
            new Item
            {
                typeID = Id,
                displayName = "Item_" + Name,
                icon = Model.Icon,
                quality = worth.Quality,
                displayQuality = (DisplayQuality)worth.Quality,
                value = worth.Price,
                weight = worth.Weight,
            }
        );
        item.tags.list.AddRange(tags);
        if (stats.Count > 0)
            item.CreateStatsComponent().list = stats.ConvertAll(stat => new Stat(stat.Key, stat.Value, stat.IsShown));
        if (slots.Count > 0)
            item.CreateSlotsComponent().list = slots.ConvertAll(NewSlot);
        ItemSounds.AddTo(item, category: tags[0]);
        foreach (var step in steps)
            step(item);
        return item;
    }

    private static Slot NewSlot((string Key, Sprite Icon, Tag[] Required) slot) =>
        new()
        {
            key = slot.Key,
            slotIcon = slot.Icon,
            requireTags = [.. slot.Required],
        };
}

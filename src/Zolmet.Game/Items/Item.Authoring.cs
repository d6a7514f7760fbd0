/*
 * Builds an item's parts for recipes and checks the finished item. The Create methods add a
 * component to the item's own object and keep it in the matching field, while WhenAuthored fills
 * fields that are still null from what already sits there. Validate looks for links to other
 * objects, broken effect entries and data that contradicts stacking, and hands over most repairs
 * as delegates.
 */
namespace Zolmet.Game.Items;

// What recipes and the content check use.
public sealed partial class Item
{
    public string MaxStackCountSuffixLabel => Stackable ? "可堆叠" : "不可堆叠";
    public string TagsLabelText => "Tags: " + string.Join(", ", tags.OfType<Tag>().Select(tag => tag.DisplayName));
    public string StatsTabLabelText => stats is null ? "No Stats" : $"Stats({stats.Count})";
    public string SlotsTabLabelText => slots is null ? "No Slots" : $"Slots({slots.Count})";
    public string ModifiersTabLabelText => modifiers is null ? "No Modifiers" : $"Modifiers({modifiers.Count})";

    public StatCollection CreateStatsComponent() => stats = Entity.Add(new StatCollection { master = this });

    public SlotCollection CreateSlotsComponent() => slots = Entity.Add(new SlotCollection { master = this });

    /// <summary>
    /// Looks for a component on the object before adding one, so a repeated call gives back the
    /// same collection.
    /// </summary>
    public ModifierDescriptionCollection CreateModifiersComponent()
    {
        modifiers =
            Entity.Get<ModifierDescriptionCollection>()
            ?? Entity.Add(new ModifierDescriptionCollection { master = this });
        // A component found by Get never ran the initializer above, so its master is set here.
        modifiers.master = this;
        return modifiers;
    }

    public Inventory CreateInventoryComponent() => inventory = Entity.Add(new Inventory { attachedToItem = this });

    public void AddEffect(Effect instance)
    {
        instance.SetItem(this);
        if (!effects.Contains(instance))
            effects.Add(instance);
    }

    public Effect CreateNewEffect()
    {
        // The effect goes on a direct child, where WhenAuthored searches and where IsForeign
        // expects it.
        var effect = Entity.Child("New Effect").Add(new Effect());
        AddEffect(effect);
        return effect;
    }

    public void Validate(ValidationResult result)
    {
        ValidatePart(result, "Stats", stats, own => stats = own);
        ValidatePart(result, "Slots", slots, own => slots = own);
        ValidatePart(result, "Modifiers", modifiers, own => modifiers = own);
        ValidatePart(result, "Inventory", inventory, own => inventory = own);
        ValidateEffects(result);
        ValidateStacking(result);
    }

    /// <summary>Links the parts and effects that the recipe put on and under the item's object.</summary>
    protected override void WhenAuthored()
    {
        stats ??= Entity.Get<StatCollection>();
        slots ??= Entity.Get<SlotCollection>();
        modifiers ??= Entity.Get<ModifierDescriptionCollection>();
        inventory ??= Entity.Get<Inventory>();
        usageUtilities ??= Entity.Get<UsageUtilities>();
        // The Contains check keeps effects that are already listed from being added twice.
        foreach (var child in Entity.Children)
        {
            if (child.Get<Effect>() is { } effect && !effects.Contains(effect))
                effects.Add(effect);
        }
    }

    private void ValidatePart<T>(ValidationResult result, string label, T? part, Action<T?> link)
        where T : Component
    {
        // A null part passes, as parts are optional. The repair links what Get finds here, so the
        // field becomes null if there is nothing.
        if (part is not null && part.Entity != Entity)
            result
                .Error($"引用了其他物体上的{label}组件。")
                .WithFix($"改为引用本物体的{label}组件", () => link(Entity.Get<T>()));
    }

    private void ValidateEffects(ValidationResult result)
    {
        if (effects.Exists(IsMissing))
            result.Error("Effects列表中有空物体。").WithFix("移除空Effect项目", () => effects.RemoveAll(IsMissing));
        if (effects.Exists(IsForeign))
            result
                .Error("引用了其他物体上的Effects。")
                .WithFix("移除不正确的Effects", () => effects.RemoveAll(IsForeign));

        static bool IsMissing(Effect effect) => !effect.IsAlive();
        // Dead entries are left to IsMissing, so Entity is not read on them. An effect on the
        // item's own object also counts as foreign, because the parent is compared.
        bool IsForeign(Effect effect) => effect.IsAlive() && effect.Entity.Parent != Entity;
    }

    private void ValidateStacking(ValidationResult result)
    {
        var count = variables.GetEntry(StackCountVariableHash);
        if (!Stackable)
        {
            if (count is not null)
                result
                    .Warning("不可堆叠物体包含了Count变量。建议删除。")
                    .WithFix("删除Count变量。", () => variables.Remove(count));
            return;
        }

        // The repair sets the maximum to 1, and Stackable needs more than 1.
        if (slots is not null || inventory is not null)
            result
                .Error("可堆叠物体不应包含Slot、Inventory等独特信息。")
                .WithFix("变为不可堆叠物体", () => maxStackCount = 1);
        // Split creates the new stack from typeID and sets only its count, so other variables
        // would not follow the units.
        if (variables.Any(variable => variable.Key != StackCountVariableKey))
            result.Error("可堆叠物体不应包含特殊变量。");
        // Without the entry StackCount reads 1. With a maximum of 30, the repair writes 30 and so
        // makes a full stack.
        if (count is null)
        {
            result
                .Warning("可堆叠物体应包含Count变量，记录当前具体数量。(默认数量)")
                .WithFix("添加Count变量。", () => variables.SetInt(StackCountVariableKey, maxStackCount));
        }
    }
}

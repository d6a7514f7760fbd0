/*
 * Wires an effect to the item above it and to the triggers, filters and actions on its own object,
 * and checks that wiring. WhenAuthored fills in what is unset or unlisted, while Validate only
 * reports and attaches fixes to be run later. Events reach filters and actions through the lists,
 * so one that is not listed takes no part in the effect.
 */
namespace Zolmet.Game.Items.Effects;

// What recipes and the content check use.
public sealed partial class Effect
{
    public static Color TriggerColor => ZolmetUtilitiesSettings.Colors.EffectTrigger;
    public static Color FilterColor => ZolmetUtilitiesSettings.Colors.EffectFilter;
    public static Color ActionColor => ZolmetUtilitiesSettings.Colors.EffectAction;

    private Item? ItemAbove => Entity.Parent?.Get<Item>();

    /// <summary>
    /// Files the component under its kind and becomes its master; any other kind is left untouched.
    /// Repeats are not checked here, so callers ask Lists first.
    /// </summary>
    public void AddEffectComponent(EffectComponent component)
    {
        switch (component)
        {
            case EffectTrigger trigger:
                triggers.Add(trigger);
                break;
            case EffectFilter filter:
                filters.Add(filter);
                break;
            case EffectAction action:
                actions.Add(action);
                break;
            default:
                return;
        }

        component.Master = this;
    }

    public void Validate(ValidationResult result)
    {
        // An effect with neither an item set nor one above it passes. The item's own list is
        // checked only once the reference to the item is right.
        if (item != ItemAbove)
            result.Error("Item 应为直接父物体").WithFix("将 Item 设为正确的值", () => item = ItemAbove);
        else if (item is { } owner && !owner.Effects.Contains(this))
            result.Error("Item中未引用本Effect").WithFix("在Item中加入本Effect。", () => owner.Effects.Add(this));

        ValidateList(result, "Trigger", triggers);
        ValidateList(result, "Filter", filters);
        ValidateList(result, "Action", actions);
        if (triggers.Count == 0)
            result.Warning("没有配置任何触发器(Trigger)，将无法触发效果。");
        if (actions.Count == 0)
            result.Warning("没有配置任何动作(Action),该效果没有任何实际作用。");
    }

    internal bool Lists(EffectComponent component) =>
        triggers.Contains(component) || filters.Contains(component) || actions.Contains(component);

    /// <summary>Takes the item above, and lists the components on this object in the order of the recipe.</summary>
    protected override void WhenAuthored()
    {
        item ??= ItemAbove;
        foreach (var component in Entity.GetAll<EffectComponent>())
        {
            if (!Lists(component))
                AddEffectComponent(component);
        }
    }

    private void ValidateList<T>(ValidationResult result, string kind, List<T> list)
        where T : EffectComponent
    {
        if (list.Exists(IsForeign))
        {
            result
                .Error($"{kind} 列表中包含来自其他 Game Object 的 {kind}。")
                .WithFix($"移除来自其他 Game Object 的 {kind}。", () => list.RemoveAll(IsForeign));
        }

        if (list.Distinct().Count() < list.Count)
            result.Error($"{kind} 列表中有重复的元素。").WithFix("移除重复元素。", RemoveRepeats);
        if (list.Exists(IsMissing))
            result.Error($"{kind} 列表中有空元素。").WithFix("移除空元素。", () => list.RemoveAll(IsMissing));

        // Asks for a live component first, since an empty entry has no Entity to compare.
        bool IsForeign(T component) => component.IsAlive() && component.Entity != Entity;
        static bool IsMissing(T component) => !component.IsAlive();

        void RemoveRepeats()
        {
            HashSet<T> seen = [];
            // Add returns false for a component already seen, so the first entry stays and the
            // order holds: A, B, A becomes A, B.
            list.RemoveAll(component => !seen.Add(component));
        }
    }
}

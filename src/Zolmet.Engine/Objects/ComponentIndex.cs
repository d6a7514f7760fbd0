/*
 * Answers searches by type over the components that entities add when they enter a scene or gain
 * one while in it. Each component sits in a bucket for its exact class, and a second table
 * remembers which buckets serve a sought class or interface. Removal disturbs the order of a
 * bucket, so searches go by InstanceId to find the oldest.
 */
namespace Zolmet.Engine.Objects;

/// <summary>The components of the loaded scenes by type, so that a search does not walk every entity.</summary>
internal static class ComponentIndex
{
    private const int Slot = Component.ListSlots.Index;

    private static readonly Dictionary<Type, List<Component>> byExactType = [];
    private static readonly Dictionary<Type, List<Component>[]> bySoughtType = [];

    public static void Add(Component component)
    {
        // Positions are stored one-based, so zero means not listed and a repeated Add does
        // nothing.
        if (component.ListPositions[Slot] != 0)
            return;
        if (!byExactType.TryGetValue(component.GetType(), out var bucket))
        {
            byExactType[component.GetType()] = bucket = [];
            // A new class may match types already sought, whose arrays lack its bucket. A bucket
            // that only grows is shared by reference and needs no reset.
            bySoughtType.Clear();
        }
        bucket.Add(component);
        component.ListPositions[Slot] = bucket.Count;
    }

    public static void Remove(Component component)
    {
        var position = component.ListPositions[Slot];
        if (position == 0)
            return;
        var bucket = byExactType[component.GetType()];
        var last = bucket[^1];
        bucket[position - 1] = last;
        // Removing A from [A, B, C] moves C to position 1. If the component is itself last, this
        // writes its own position, so the zero must come afterwards.
        last.ListPositions[Slot] = position;
        bucket.RemoveAt(bucket.Count - 1);
        component.ListPositions[Slot] = 0;
    }

    public static T? First<T>(bool includeInactive)
        where T : class
    {
        Component? oldest = null;
        foreach (var bucket in BucketsOf<T>())
        foreach (var component in bucket)
        {
            // The negated comparison also holds while oldest is null, which lets the first
            // eligible component in.
            if ((includeInactive || component.Entity.IsActive) && !(oldest?.InstanceId < component.InstanceId))
                oldest = component;
        }
        return oldest as T;
    }

    public static List<T> Every<T>(bool includeInactive)
        where T : class =>
        [
            .. BucketsOf<T>()
                .SelectMany(bucket => bucket)
                .Where(component => includeInactive || component.Entity.IsActive)
                .OrderBy(component => component.InstanceId)
                .Cast<T>(),
        ];

    private static List<Component>[] BucketsOf<T>()
    {
        if (!bySoughtType.TryGetValue(typeof(T), out var buckets))
        {
            buckets = [.. byExactType.Where(pair => pair.Key.IsAssignableTo(typeof(T))).Select(pair => pair.Value)];
            bySoughtType[typeof(T)] = buckets;
        }
        return buckets;
    }
}

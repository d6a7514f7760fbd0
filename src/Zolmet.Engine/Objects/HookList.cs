using System.Runtime.InteropServices;

namespace Zolmet.Engine.Objects;

/// <summary>The components that get one per-frame hook, in joining order. They may join and leave while it runs.</summary>
internal sealed class HookList(Hooks hook, int slot)
{
    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (!component.Overrides(hook))
            return;
        members.Add(component);
        component.ListPositions[slot] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var position = ref component.ListPositions[slot];
        if (position == 0)
            return;
        members[position - 1] = null;
        position = 0;
        hasGaps = true;
    }

    public void Run()
    {
        HookSchedule.RunPendingStarts();
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Run(hook);
    }

    private void CloseGaps()
    {
        // Through a span, a component is stored without a test of its class against the list's.
        var kept = members.IndexOf(null);
        var all = CollectionsMarshal.AsSpan(members);
        for (var i = kept; i < all.Length; i++)
        {
            if (all[i] is not { } component)
                continue;
            all[kept++] = component;
            component.ListPositions[slot] = kept;
        }
        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}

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
        var kept = members.IndexOf(null);
        for (var i = kept; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;
            members[kept++] = component;
            component.ListPositions[slot] = kept;
        }
        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}

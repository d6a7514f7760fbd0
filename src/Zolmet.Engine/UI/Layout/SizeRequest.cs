namespace Zolmet.Engine.UI.Layout;

/// <summary>What all the sources on an entity together ask for along one axis.</summary>
/// <param name="IsFixed">Whether the length was chosen by hand, so that it is not stretched across a row or column.</param>
internal readonly record struct SizeRequest(float Min, float Preferred, float Flexible, bool IsFixed)
{
    public static SizeRequest Of(Entity entity, Axis axis, float ownLength)
    {
        Vote min = new(),
            preferred = new(),
            flexible = new();
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutSource source || !components[i].IsEnabled)
                continue;
            if (ownLength > 0 && source.LayoutPriority <= 0)
                continue;
            var hint = source.Measure(axis);
            min.Cast(hint.Min, source.LayoutPriority);
            preferred.Cast(hint.Preferred, source.LayoutPriority);
            flexible.Cast(hint.Flexible, source.LayoutPriority);
        }

        var share = flexible.Value ?? 0;
        var length = preferred.Value ?? MathF.Max(0, ownLength);
        var isFixed = share <= 0 && (ownLength > 0 || preferred.Priority > 0);
        // A chosen length also overrules the minimum that the content would insist on.
        var least = isFixed && min.Priority <= 0 ? length : min.Value ?? 0;
        return new SizeRequest(least, MathF.Max(least, length), share, isFixed);
    }

    private struct Vote()
    {
        public float? Value { get; private set; }
        public int Priority { get; private set; } = int.MinValue;

        public void Cast(float? value, int priority)
        {
            if (value is null || priority < Priority || (priority == Priority && value < Value))
                return;
            (Value, Priority) = (value, priority);
        }
    }
}

/*
 * Uses reflection to work out which hooks a component type overrides, and keeps the answer so that
 * later calls for the type are a dictionary lookup.
 */
using System.Reflection;

namespace Zolmet.Engine.Objects;

/// <summary>Finds out which hooks a component type has, so that the others cost nothing.</summary>
[ProcessWide]
internal static class OverriddenHooks
{
    private static readonly Dictionary<Type, Hooks> known = [];

    public static Hooks Of(Type type)
    {
        if (!known.TryGetValue(type, out var hooks))
            known[type] = hooks = Inspect(type);
        return hooks;
    }

    private static Hooks Inspect(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        Hooks hooks = 0;
        foreach (var hook in Enum.GetValues<Hooks>())
        {
            // A hook that is not overridden still reports Component as its declaring type; a
            // failed lookup gives null and so counts as overridden.
            if (type.GetMethod(hook.ToString(), Protected, Type.EmptyTypes)?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return hooks;
    }
}

using System.Reflection;

namespace Zolmet.Tests.Content;

/// <summary>Finds what content declares in static fields, so that a list kept by hand can be held to it.</summary>
internal static class Declared
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<Type> ContentTypes =>
        typeof(GameContent).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters);

    /// <summary>
    /// One line for each value of type <typeparamref name="T"/> that a static field of the given types holds, alone or
    /// in an array, and that the list leaves out. Lists typed as lists are not declarations, so the list itself is
    /// never counted.
    /// </summary>
    public static IEnumerable<string> Unlisted<T>(IEnumerable<Type> declaring, IEnumerable<T> listed)
        where T : class
    {
        var known = listed.ToHashSet(ReferenceEqualityComparer.Instance);
        return from type in declaring
            from field in type.GetFields(Statics)
            where field.FieldType == typeof(T) || field.FieldType == typeof(T[])
            from value in field.GetValue(null) switch
            {
                T single => [single],
                T[] many => many,
                _ => [],
            }
            where !known.Contains(value)
            select $"{type.Name}.{field.Name} is declared but left out of its list.";
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Engine.Objects;

/// <summary>The one idiom for "destroyed reads as none". It works through any interface.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    // Components and entities are nearly all that is asked about, and a class is quicker to test for than an interface.
    public static bool IsAlive([NotNullWhen(true)] this object? value) =>
        value switch
        {
            null => false,
            Component component => !component.IsDestroyed,
            Entity entity => !entity.IsDestroyed,
            IDestructible destructible => !destructible.IsDestroyed,
            _ => true,
        };

    /// <summary>The value, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? value)
        where T : class => value.IsAlive() ? value : null;
}

using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Engine.Objects;

/// <summary>The one idiom for "destroyed reads as none". It works through any interface.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this object? value) =>
        value is not (null or IDestructible { IsDestroyed: true });

    /// <summary>The value, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? value)
        where T : class => value.IsAlive() ? value : null;
}

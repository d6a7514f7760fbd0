using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Objects;

/// <summary>The one idiom for "destroyed reads as none". It works through any interface.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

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
    /// <remarks>
    /// Most values asked about are components held in fields of their own type, read many times a frame. Testing such
    /// a value for a component would walk its class's ancestors each time, so whether the type is one is found once,
    /// and once this is inlined where the type is known, the answer is a constant.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? OrNone<T>(this T? value)
        where T : class =>
        OfComponents<T>.Are ? (Unsafe.As<Component>(value) is { IsDestroyed: false } ? value : null)
        : value.IsAlive() ? value
        : null;

    private static class OfComponents<T>
    {
        public static readonly bool Are = typeof(T).IsAssignableTo(typeof(Component));
    }
}

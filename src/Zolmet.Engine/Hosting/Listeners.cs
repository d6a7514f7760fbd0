/*
 * Calls an event's listeners one at a time, each in its own try block, where a plain Invoke would
 * stop at the first exception. The overloads differ only in how they pack their arguments into the
 * one state value that CallEach passes on.
 */
namespace Zolmet.Engine.Hosting;

/// <summary>Raises events that a flow must survive: a listener that throws is logged, and the others are still called.</summary>
public static class Listeners
{
    public static void RaiseEach(this Action? listeners) => CallEach(listeners, 0, static (listener, _) => listener());

    public static void RaiseEach<T>(this Action<T>? listeners, T argument) =>
        CallEach(listeners, argument, static (listener, argument) => listener(argument));

    public static void RaiseEach<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second) =>
        CallEach(listeners, (first, second), static (listener, both) => listener(both.first, both.second));

    private static void CallEach<TListener, TState>(TListener? listeners, TState state, Action<TListener, TState> call)
        where TListener : Delegate
    {
        // A null event yields no listeners, so raising it does nothing.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

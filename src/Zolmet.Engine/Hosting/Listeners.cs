namespace Zolmet.Engine.Hosting;

/// <summary>Raises the host's events so that a listener that throws is logged and the others still run.</summary>
internal static class Listeners
{
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Call(static action => action(), listener);
    }

    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Call(listener, argument);
    }

    private static void Call<T>(Action<T> listener, T argument)
    {
        try
        {
            listener(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

namespace Chenglan.Engine;

/// <summary>Calls into game code so that an exception is logged and ends that one call, never the frame loop.</summary>
public static class Guard
{
    public static void Call(Action action) => Call(static action => action(), action);

    public static void Call<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Call(listener);
    }

    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Call(listener, argument);
    }
}

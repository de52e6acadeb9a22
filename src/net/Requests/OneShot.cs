namespace Chenglan.Net;

/// <summary>Runs a callback once. Its slot is emptied first, so the callback may ask again and set a new one.</summary>
internal static class OneShot
{
    public static void Run(ref Action? slot) => Take(ref slot)?.Invoke();

    public static void Run<T>(ref Action<T>? slot, T value) => Take(ref slot)?.Invoke(value);

    public static T? Take<T>(ref T? slot) where T : Delegate => Interlocked.Exchange(ref slot, null);
}

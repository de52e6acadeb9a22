namespace Chenglan.Net;

/// <summary>The registry that binds each route to the one handler of its frames. Main thread only.</summary>
public static class HandleMgr
{
    private static readonly Dictionary<int, Action<Execute>> handlers = [];

    /// <summary>What a handler is given: the frame's payload.</summary>
    public readonly record struct Execute(ByteString data);

    /// <summary>Keeps the first handler of a route, and tells whether this one is it.</summary>
    public static bool addHandler(int cmd, int subCmd, Action<Execute> handler) =>
        handlers.TryAdd(CmdMgr.getMergeCmd(cmd, subCmd), handler);

    public static bool addHandler(IRoute route, Action<Execute> handler) => addHandler(route.Cmd, route.SubCmd, handler);

    /// <summary>Frees a route, whoever holds it.</summary>
    public static void removeHandler(int cmd, int subCmd) => handlers.Remove(CmdMgr.getMergeCmd(cmd, subCmd));

    public static void removeHandler(IRoute route) => removeHandler(route.Cmd, route.SubCmd);

    public static void packageHandler(int code, ByteString data)
    {
        if (handlers.TryGetValue(code, out var handler))
            handler(new Execute(data));
    }

    public static void packageHandler(int cmd, int subCmd, ByteString data) =>
        packageHandler(CmdMgr.getMergeCmd(cmd, subCmd), data);

    /// <summary>Frees a route only if this handler holds it.</summary>
    internal static void Withdraw(IRoute route, Action<Execute> handler)
    {
        if (handlers.GetValueOrDefault(route.Code) == handler)
            removeHandler(route);
    }
}

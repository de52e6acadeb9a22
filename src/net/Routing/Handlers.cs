namespace Chenglan.Net;

/// <summary>Registers a handler for as long as a component lives: <c>this.Handle(Routes.GetProfile, Show)</c>.</summary>
/// <remarks>A payload that does not parse, or a number that is none, loses that frame and nothing else.</remarks>
public static class Handlers
{
    public static void Handle<T>(this Component owner, IReplyRoute<T> route, Action<T> handler) where T : IMessage<T> =>
        owner.HandleBytes(route, frame => handler(route.ReplyParser.ParseFrom(frame.data)));

    public static void Handle(this Component owner, NoticeRoute route, Action handler) =>
        owner.HandleBytes(route, _ => handler());

    public static void HandleText(this Component owner, IReplyRoute<StringValue> route, Action<string> handler) =>
        owner.Handle(route, reply => handler(reply.Value));

    /// <summary>For a status or a count.</summary>
    public static void HandleNumber(this Component owner, IReplyRoute<StringValue> route, Action<int> handler) =>
        owner.Handle(route, reply => handler(reply.ToInt32()));

    public static void HandleId(this Component owner, IReplyRoute<StringValue> route, Action<long> handler) =>
        owner.Handle(route, reply => handler(reply.ToInt64()));

    /// <summary>For a login after a lost connection, with which the user's rooms and all awaited replies were lost.</summary>
    public static void HandleRestoredLink(this Component owner, Action handler)
    {
        var link = Socket.instance.Link;
        link.Restored += handler;
        owner.Destroyed += () => link.Restored -= handler;
    }

    /// <summary>For a connection that has closed, and with it every reply that was still awaited on it.</summary>
    public static void HandleLostLink(this Component owner, Action handler)
    {
        var link = Socket.instance.Link;
        link.Ended += handler;
        owner.Destroyed += () => link.Ended -= handler;
    }

    /// <summary>Asks again after a lost connection, if the user is still looking at the list's spinner.</summary>
    public static void AskAgainIfLost(this Component owner, ListView list, Action ask) => owner.HandleRestoredLink(() =>
    {
        if (list is { IsLoading: true, IsShowing: true })
            ask();
    });

    /// <summary>Like every registration, it has no effect while another handler holds the route.</summary>
    public static void HandleBytes(this Component owner, IRoute route, Action<HandleMgr.Execute> handler)
    {
        if (HandleMgr.addHandler(route, handler))
            owner.Destroyed += () => HandleMgr.Withdraw(route, handler);
    }
}
